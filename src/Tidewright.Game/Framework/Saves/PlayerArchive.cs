using System.Text.Unicode;

namespace Tidewright.Game.Framework;

/// <summary>The save part of the map, of what has been uncovered of it, and of each person's three plans.</summary>
public sealed class PlayerArchive : IArchive
{
    private const string gameMapFolder = "GameMap";
    private const string planFolder = "Plan";
    private const int LongestCellLine = 128;

    private static readonly SaveFile mapFile = new(gameMapFolder, "map.arc");
    private static readonly SaveFile mapMaskFile = new(gameMapFolder, "mapMask.arc");
    private static readonly SaveFile timeTablesFile = new(planFolder, "timeTables.json");
    private static readonly SaveFile workPriorityTablesFile = new(planFolder, "workPriorityTables.json");
    private static readonly SaveFile foodTablesFile = new(planFolder, "foodTables.json");

    private static MapManager Map => MapManager.Instance;
    private static PersonManager Crew => PersonManager.Instance;

    // The map's revision as the save being written wrote it, and as the last published save holds it, with that save.
    private int writtenRevision = -1;
    private (int Revision, string Save)? lastMap;

    public void Save()
    {
        writtenRevision = MapManager.Revision;
        if (!CopyLastMap())
            SaveMap();
        SaveMapMask();
        SavePlan();
    }

    /// <summary>The save that was being written is published: its map is the one to copy while the map stays as it is.</summary>
    public void Published(string save) => lastMap = (writtenRevision, save);

    public void Load()
    {
        GameManager.Instance.gameMap.TransformMapScale();
        Map.OnInitMapData();
        ReadMap();
        ReadMapMask();
        ReadPlan();
    }

    // Each line is a MapUnitJson, spelt out by hand: a large map has too many for the daily save to pass unnoticed.
    private static void SaveMap()
    {
        using var file = new BufferedStream(mapFile.Create(), 1 << 16);
        Span<byte> line = stackalloc byte[LongestCellLine];
        foreach (var unit in Map.MapUnits)
        {
            Utf8.TryWrite(
                line,
                $"{{\"position\":{{\"x\":{unit!.Position.X},\"y\":{unit.Position.Y},\"z\":0}},\"mapUnitType\":{(int)unit.MapUnitType},\"visibility\":{unit.Visibility}}}\n",
                out var length
            );
            file.Write(line[..length]);
        }
    }

    /// <summary>
    /// The map is most of a save, and changes only now and then: while it stays as it was, the copy in the last save is
    /// taken over, once it proves to match what that save says of it.
    /// </summary>
    private bool CopyLastMap()
    {
        var before = ArchiveManager.Instance.SavedBefore;
        if (lastMap is not { } last || last.Revision != MapManager.Revision || last.Save != before)
            return false;
        var name = mapFile.ToString();
        if (ArchiveExplain.LoadGet(before)?.files.Find(file => file.name == name) is not { } proof)
            return false;
        var source = new FileInfo(Path.Combine(before, name));
        if (!source.Exists || source.Length != proof.length || !UserData.IsOwn(source.FullName))
            return false;
        // A copy that cannot be read is no reason to lose the save: the map is written afresh over it.
        try
        {
            using var from = BoundedFile.Open(source.FullName, BoundedFile.SavePart);
            using var to = mapFile.Create();
            from.CopyTo(to);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return SaveSeal.WrittenChecksum(mapFile.FullPath) == proof.checksum;
    }

    // The list of a Serialization<bool>, spelt out by hand as the save's writer would: a large map's fog is too many
    // values to pass one by one through it.
    private static void SaveMapMask()
    {
        using var file = new BufferedStream(mapMaskFile.Create(), 1 << 16);
        file.Write("{\"target\":["u8);
        var isFirst = true;
        foreach (var isUncovered in Map.Mask)
        {
            if (!isFirst)
                file.WriteByte((byte)',');
            file.Write(isUncovered ? "true"u8 : "false"u8);
            isFirst = false;
        }
        file.Write("]}"u8);
    }

    private static void SavePlan()
    {
        SaveTableItem(timeTablesFile, Crew.mainTimeTables);
        SaveTableItem(workPriorityTablesFile, Crew.mainWorkPriorityTables);
        SaveTableItem(foodTablesFile, Crew.mainFoodTables);
    }

    private static void SaveTableItem<T>(SaveFile file, Dictionary<Person, T> outTable) =>
        file.Write(
            new Serialization<long, T>(outTable.ToDictionary(plan => plan.Key.entityID, plan => plan.Value)),
            pretty: false
        );

    private static void ReadMap()
    {
        var saved = new MapUnitJson();
        var number = 0;
        foreach (var line in mapFile.ReadLines())
        {
            mapFile.Overwrite(line, ++number, saved);
            var cell = Cell.Truncate(saved.position.AsVector2());
            if (!Map.Holds(cell))
                throw new InvalidDataException($"{mapFile} line {number}: position: {cell} is off the map.");
            Map.SetMapUnit(new MapUnit(cell, saved.mapUnitType, saved.visibility));
        }
        foreach (var unit in Map.MapUnits)
            if (unit is null)
                throw new InvalidDataException($"{mapFile} breaks off.");
        GameManager.Instance.gameMap.LoadMapData();
    }

    private static void ReadMapMask()
    {
        if (!mapMaskFile.Exists)
            return;
        var flat = mapMaskFile.Read<Serialization<bool>>().ToList();
        if (flat.Count < Map.Mask.Length)
            throw new InvalidDataException($"{mapMaskFile} is of a smaller map.");
        var height = Map.Mask.GetLength(1);
        for (var i = 0; i < Map.Mask.Length; i++)
            Map.Mask[i / height, i % height] = flat[i];
    }

    private static void ReadPlan()
    {
        ReadTableItem(timeTablesFile, Crew.mainTimeTables);
        ReadTableItem(workPriorityTablesFile, Crew.mainWorkPriorityTables);
        ReadTableItem(foodTablesFile, Crew.mainFoodTables);
    }

    private static void ReadTableItem<T>(SaveFile file, Dictionary<Person, T> inTable)
    {
        if (!file.Exists)
            return;
        foreach (var (id, table) in file.Read<Serialization<long, T>>().ToDictionary())
            if (EntityManager.Instance.FindEntity(id) is Person person)
                inTable[person] = table;
    }

    private sealed class MapUnitJson
    {
        [Saved]
        public Vector3 position;

        [Saved]
        public MapUnitType mapUnitType;

        [Saved]
        public int visibility;
    }
}
