/*
 * Creates the droppings entity where the culprit stands, and logs it only if the creation
 * succeeds.
 */
namespace Tidewright.Game.Crew;

/// <summary>What persons and children leave on deck.</summary>
internal static class Droppings
{
    public static void Leave(Entity culprit)
    {
        var entities = EntityManager.Instance;
        // The position is local, so it needs the culprit's own parent.
        if (
            entities.TryCreateEntityById<Entity>(
                culprit.LocalPosition,
                EntityIds.Droppings,
                out var waste,
                culprit.SceneObject.Parent
            )
        )
            LogPanel.OnLog(waste.Title, waste.DefaultIcon);
    }
}
