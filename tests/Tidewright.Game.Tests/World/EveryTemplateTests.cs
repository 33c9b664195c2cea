/*
 * Each theory case takes the entity records of one content file and makes them all in a single
 * game. The prototype's type decides how a record is placed and, later, how the entity is removed.
 * Ids link the entities made before the save to those found after the load. At the end, reflection
 * reads the handlers behind the clock and season events and looks for destroyed components among
 * them.
 */
using System.Reflection;

namespace Tidewright.Game.Tests.World;

/// <summary>
/// Creates, runs, inspects, saves, loads and removes every entity of the catalogue, one content file at a time; what is
/// removed leaves nothing listening to the clock.
/// </summary>
public sealed class EveryTemplateTests
{
    /// <summary>The world always has these, and they cannot be made by their id alone.</summary>
    private static readonly int[] AlwaysThere = [EntityIds.MainShip, EntityIds.ItemStack];

    /// <summary>
    /// A file holds many entries, so Distinct keeps it to one case.
    /// </summary>
    public static TheoryData<string> Files =>
        [.. ContentLibrary.Section("entities").Select(entry => entry.File).Distinct()];

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_entity_lives_through_a_save_and_can_be_removed(string file)
    {
        // Grass past x 8 and near sea elsewhere give Make both ground and water to put things on.
        using var game = TestGame.SmallSea(
            crew: 2,
            layout: cell => cell.X > 8 ? MapUnitType.Grass : MapUnitType.NearSea
        );
        game.Draws = true;
        var records = ContentLibrary
            .Section("entities")
            .Where(entry => entry.File == file)
            .Select(entry => ConfigurationManager.Instance.EntityConfigItems[entry.Require("id").Int])
            .Where(record => !AlwaysThere.Contains(record.id))
            .ToList();
        // ToList makes everything now and once; left lazy, each later pass over the sequence would
        // make the entities again.
        var made = records.Select((record, index) => Make(game, record, index)).ToList();
        game.Pass(8);
        // Only constructions that still stand after the wait must survive the save; other things
        // may move, die or be used up.
        var standing = made.Where(entity => entity is Construction && EntityManager.Instance.Entities.Contains(entity))
            .Select(entity => entity.entityID)
            .ToList();

        game.SaveAndLoad();
        Assert.All(standing, id => Assert.NotNull(EntityManager.Instance.FindEntity(id)));
        game.Pass(4);

        // Matches by id, so whatever has gone in the meantime is passed over.
        foreach (
            var entity in game.All<Entity>()
                .Where(entity => made.Exists(original => original.entityID == entity.entityID))
        )
            Remove(entity);
        game.Pass(2);

        Assert.Empty(ListenersGone());
    }

    /// <summary>What still listens to the clock or the season although it was destroyed.</summary>
    private static List<string> ListenersGone()
    {
        // A field-like event keeps its handlers in a private field of the same name. With
        // hand-written accessors that field would be missing and the lookup below would throw.
        const BindingFlags Backing = BindingFlags.Instance | BindingFlags.NonPublic;
        (object Owner, string Event)[] calls =
        [
            (GameTimeManager.Instance, nameof(GameTimeManager.PeriodUpdateAction)),
            (GameTimeManager.Instance, nameof(GameTimeManager.DayChangeAction)),
            (GameTimeManager.Instance, nameof(GameTimeManager.TimeIndexUpdateAction)),
            (GameValue.Current.Environment, nameof(GameEnvironment.onSeasonUpdate)),
        ];
        // An event without handlers has a null delegate and yields an empty list. OfType drops
        // static handlers and closures, so only methods bound to a component are examined.
        return
        [
            .. calls.SelectMany(call =>
                (call.Owner.GetType().GetField(call.Event, Backing)!.GetValue(call.Owner) as Delegate)
                    ?.GetInvocationList()
                    .Select(handler => handler.Target)
                    .OfType<Component>()
                    .Where(listener => listener.IsDestroyed)
                    .Select(listener => $"{listener.GetType().Name} on {call.Event}")
                ?? []
            ),
        ];
    }

    private static Entity Make(TestGame game, EntityConfig record, int index)
    {
        var prototype = record.Template.Prototype.Require<Entity>();
        // The first matching arm wins. Constructions fill rows of six from the top: index 7 lands
        // at x -2, y 1. Loose things stand two apart in y, at x 12 for the support layer and -12
        // otherwise.
        var entity = prototype switch
        {
            Deck => game.Place<Entity>(record.guid, -4, index - 3),
            Construction => game.Place<Entity>(record.guid, index % 6 - 3, 2 - index / 6),
            Person => Enlist(record) ?? game.Spawn<Entity>(record.guid, 0, 0),
            _ => game.Spawn<Entity>(
                record.guid,
                prototype.SceneObject.Layer == GameLayers.Support ? 12 : -12,
                index * 2 - 20
            ),
        };
        // Something may already be gone or inactive after being made, and is then not selected.
        if (entity.Exists() && entity.SceneObject.IsActive)
        {
            // Selecting for two steps runs whatever the interface shows for this entity.
            PlayerController.SelectorEntity = entity;
            game.Step(2);
            PlayerController.SelectorEntity = null;
        }
        return entity;
    }

    /// <summary>
    /// Finds the first role that uses this record as its prefab and lets it join as a new friend;
    /// without one the result is null and Make spawns the person plainly.
    /// </summary>
    private static Person? Enlist(EntityConfig record) =>
        ConfigurationManager.Instance.RoleConfigItems.Values.FirstOrDefault(role => role.prefabID == record.id)
            is { } role
            ? NewFriendEventPanel.NewRoleJoin(new RoleProperty(role.id))
            : null;

    /// <summary>
    /// Each type leaves by its own route: constructions are destructed, people die of zero health,
    /// the rest is destroyed directly.
    /// </summary>
    private static void Remove(Entity entity)
    {
        if (entity is Construction construction)
            construction.DestructImmediate();
        else if (entity is Person person)
            person.Health = 0;
        else
            EntityManager.Instance.DestroyEntity(entity);
    }
}
