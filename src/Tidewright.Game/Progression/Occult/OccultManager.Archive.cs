/*
 * Keeps occult research in three JSON files: the kill counters, each node's progress and the ids
 * already gifted. Load restores the records, then walks the nodes to resume a study or switch
 * researched effects back on. People must be present by then, as the gift fallback reads them.
 */
namespace Tidewright.Game.Progression;

// The files of a save's occult research.
public sealed partial class OccultManager : IArchive
{
    public const string OccultDirectoryName = "Occult";
    public const string CoreFileName = "OccultCore.json";
    public const string OccultProgressFileName = "OccultProgress.json";

    private const string FailureLine = "秘术读取失败：";

    private static readonly SaveFile CoreFile = new(OccultDirectoryName, CoreFileName, FailureLine);
    private static readonly SaveFile ProgressFile = new(OccultDirectoryName, OccultProgressFileName, FailureLine);

    /// <summary>Who has had each node's one-time gift, which is saved with the person and must not come again.</summary>
    private static readonly SaveFile GiftsFile = new(OccultDirectoryName, "OccultGifts.json", FailureLine);

    public void Save()
    {
        CoreFile.Write(
            new Core
            {
                killCount = killCount,
                loseTimer = loseTimer,
                loseTimeMax = loseTimeMax,
            }
        );
        ProgressFile.Write(new Serialization<int, OccultProgressItem>(OccultProgressItems));
        GiftsFile.Write(
            new Serialization<int, Serialization<long>>(
                effects.ToDictionary(pair => pair.Key, pair => new Serialization<long>([.. pair.Value.Gifted]))
            )
        );
    }

    public void Load()
    {
        CoreFile.Overwrite(this);
        OccultProgressItems = ProgressFile.Read<Serialization<int, OccultProgressItem>>().ToDictionary();
        // The loop below indexes a record for each configured node, so one absent from the save
        // needs adding first.
        AddMissingRecords();
        var gifts = GiftsFile.Exists ? GiftsFile.Read<Serialization<int, Serialization<long>>>().ToDictionary() : [];
        foreach (var id in Nodes.Keys)
        {
            // Neither branch pays or calls OnResearched, so costs and one-time world changes are
            // not repeated.
            if (OccultProgressItems[id].state == OccultNodeState.Study)
                Study(id);
            else if (IsResearched(id))
                SwitchOn(id)?.Gifted.UnionWith(gifts.GetValueOrDefault(id)?.ToList() ?? Everyone());
        }
    }

    /// <summary>
    /// Stands in for a missing gift list: without it, a 1.25 health gift would raise 125 to 156.25.
    /// </summary>
    private static IEnumerable<long> Everyone() =>
        EntityManager.Instance.Entities.OfType<Person>().Select(person => person.entityID);

    /// <summary>
    /// The names match the manager's own fields, which Load overwrites from this data.
    /// </summary>
    private sealed class Core
    {
        [Saved]
        public float killCount;

        [Saved]
        public float loseTimer;

        [Saved]
        public float loseTimeMax;
    }
}
