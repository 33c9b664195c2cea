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
    private static IEnumerable<(int TemplateId, string Json)> Entries(SaveFile file) =>
        (file.Exists ? file.ReadLines() : [])
            .Chunk(2)
            .Select(pair =>
                pair is [var id, var json]
                    ? (int.Parse(id), json)
                    : throw new InvalidDataException($"{file} breaks off.")
            );

    private static Entity Restore((int TemplateId, string Json) entry)
    {
        if (
            !EntityManager.Instance.TryCreateEntityById<Entity>(
                Vector2.Zero,
                entry.TemplateId,
                out var entity,
                isLoadArchive: true
            )
        )
            throw new InvalidDataException($"There is no entity {entry.TemplateId}.");
        SaveJson.Overwrite(entry.Json, entity);
        return entity;
    }

    /// <summary>Puts an entity at its saved place under a parent.</summary>
    private static void Place(Entity entity, SceneObject parent)
    {
        entity.SceneObject.SetParent(parent);
        entity.FromJson();
    }
}
