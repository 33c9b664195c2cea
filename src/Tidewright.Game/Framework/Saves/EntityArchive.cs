namespace Tidewright.Game.Framework;

/// <summary>The save part of all entities: four files by kind, with two lines for each, its template's id and its saved fields.</summary>
public sealed partial class EntityArchive : IArchive
{
    private const string Folder = "Entity";

    private static readonly SaveFile BaseFile = new(Folder, "baseEntity.arc");
    private static readonly SaveFile ResourceFile = new(Folder, "resource.arc");
    private static readonly SaveFile ShipStructFile = new(Folder, "shipStruct.arc");
    private static readonly SaveFile ShiperFile = new(Folder, "shiper.arc");

    public void Save()
    {
        var entities = EntityManager.Instance.Entities;
        entities.RemoveAll(entity => !entity.Exists());
        var byFile = entities.ToLookup(FileOf);
        foreach (var file in (SaveFile[])[BaseFile, ResourceFile, ShipStructFile, ShiperFile])
        {
            using var writer = new StreamWriter(file.Create());
            foreach (var entity in byFile[file])
            {
                writer.WriteLine(entity.TemplateId);
                writer.WriteLine(SaveJson.Write(entity.ToJson()));
            }
        }
    }

    private static SaveFile FileOf(Entity entity) =>
        entity switch
        {
            EntityResource or Person => ResourceFile,
            Construction => ShipStructFile,
            IShipable => ShiperFile,
            _ => BaseFile,
        };

    /// <summary>The entries of a file; none when it is missing.</summary>
    private static IEnumerable<Entry> Entries(SaveFile file) =>
        (file.Exists ? file.ReadLines() : [])
            .Chunk(2)
            .Select(
                (pair, index) =>
                    pair is [var id, var json] && int.TryParse(id, out var templateId)
                        ? new Entry(file, 2 * index + 2, templateId, json)
                        : throw new InvalidDataException($"{file} line {2 * index + 1}: no entity begins here.")
            );

    private Entity Restore(Entry entry)
    {
        if (
            !EntityManager.Instance.TryCreateEntityById<Entity>(
                Vector2.Zero,
                entry.TemplateId,
                out var entity,
                isLoadArchive: true
            )
        )
            throw new InvalidDataException(
                $"{entry.File} line {entry.Line - 1}: there is no entity {entry.TemplateId}."
            );
        return Claimed(entry, entry.Into(entity));
    }

    // Every later save keys a table by these ids, and would fail on the second of two alike, as would one that a link
    // cannot carry: what a load takes in, the next save must be able to write. A temporary thing takes no id, as when
    // it was made.
    private T Claimed<T>(Entry entry, T entity)
        where T : Entity
    {
        if (entity.isTempEntityID)
            entity.entityID = -1;
        var id = entity.entityID;
        if (!entity.isTempEntityID && (id is < 0 or > int.MaxValue || !loadedIds.Add(id)))
            throw new InvalidDataException(
                $"{entry.File} line {entry.Line}: entityID: {id} {(id is < 0 or > int.MaxValue ? "is no id" : "is another entity's too")}."
            );
        return entity;
    }

    /// <summary>An entity's two lines: its template's id, and on the line counted here its saved fields.</summary>
    private readonly record struct Entry(SaveFile File, int Line, int TemplateId, string Json)
    {
        /// <summary>Overwrites the entity from its line; whether it is temporary stays its template's to say.</summary>
        public T Into<T>(T target)
            where T : Entity
        {
            var isTemporary = target.isTempEntityID;
            File.Overwrite(Json, Line, target);
            target.isTempEntityID = isTemporary;
            var place = target.transformData.position;
            if (Math.Abs(place.X) > FarthestPlace || Math.Abs(place.Y) > FarthestPlace)
                throw new InvalidDataException(
                    $"{File} line {Line}: transformData: position: ({place.X}, {place.Y}) is off the map."
                );
            return target;
        }

        // Whether saved on a ship or in the world, a place lies within the largest map; beyond it is only damage.
        private static float FarthestPlace =>
            2 * ConfigurationManager.Instance.MapConfigs.Max(map => Math.Max(map.scale.X, map.scale.Y));
    }

    /// <summary>Puts an entity at its saved place under a parent.</summary>
    private static void Place(Entity entity, SceneObject parent)
    {
        entity.SceneObject.SetParent(parent);
        entity.FromJson();
    }
}
