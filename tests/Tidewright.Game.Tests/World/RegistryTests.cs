/*
 * Lists one chair twice in the entity registry and removes it step by step.
 */
namespace Tidewright.Game.Tests.World;

public sealed class RegistryTests
{
    [Fact]
    public void An_entity_listed_twice_leaves_its_first_place_and_keeps_its_later_one()
    {
        using var game = TestGame.SmallSea(crew: 0);
        var (chair, table) = (game.Place<Construction>("chair", 2, 2), game.Place<Construction>("table", -2, 2));
        var registry = EntityManager.Instance;
        registry.AddEntity(chair);

        registry.RemoveEntity(chair);

        // The list went from chair, table, chair to table, chair. A chair missing altogether would
        // give -1 and fail as well.
        Assert.True(registry.Entities.IndexOf(table) < registry.Entities.IndexOf(chair));
        registry.RemoveEntity(chair);
        Assert.DoesNotContain(chair, registry.Entities);
    }
}
