/*
 * After the base set-up, a routine waits for a free deck and then creates one life spring there,
 * if CheckPlayerRole passes.
 */
namespace Tidewright.Game.Crew;

/// <summary>One of the water-folk, who each set a spring on the deck when they join.</summary>
public sealed class WaterTerran : Person
{
    private const float RetrySeconds = 1;

    public override void InitializePerson(RoleProperty roleInitProperty)
    {
        base.InitializePerson(roleInitProperty);
        StartRoutine(CheckDecks());
    }

    private Routine CheckDecks()
    {
        // Pick needs a deck to choose from. OnGetCon follows with no yield between, so the list it
        // fetches still has one.
        while (MainShip.Self.GetFreeDecks().Count == 0)
            yield return Wait.Seconds(RetrySeconds);
        OnGetCon();
    }

    private void OnGetCon()
    {
        if (CheckPlayerRole())
            EntityManager.Instance.TryCreateEntityById<Entity>(
                Chance.Pick(MainShip.Self.GetFreeDecks()).LocalPosition,
                EntityIds.LifeSpring,
                out _,
                Shiper.SceneObject
            );
    }
}
