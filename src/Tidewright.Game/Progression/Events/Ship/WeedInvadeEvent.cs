/*
 * Announces the weeds, then leaves the spreading to a routine that places a patch, waits a random
 * few seconds and repeats.
 */
namespace Tidewright.Game.Progression;

/// <summary>Weeds and moss creep over the decks, one patch every few seconds.</summary>
public sealed class WeedInvadeEvent() : GameEvent(firstDay: 15, rate: 0.075f)
{
    private static readonly Cell Patches = new(5, 10);
    private static readonly Cell SecondsBetweenPatches = new(2, 5);
    private static readonly int[] Weeds = [EntityIds.DeckWeed, EntityIds.DeckMoss];

    /// <summary>One patch on any deck.</summary>
    public static void OnWeedInvade()
    {
        // The deck is drawn afresh for each patch, so one deck can come up twice; with no decks
        // the turn places nothing.
        if (AnyOf(Ship.GetDecks()) is { } deck)
            Create(Chance.Pick(Weeds), deck.LocalCell, Ship.SceneObject);
    }

    public override void OnTrigger()
    {
        Announce(Tips.Weeds);
        Run(OnInvade());
    }

    private static Routine OnInvade()
    {
        foreach (var _ in Turns(Patches))
        {
            OnWeedInvade();
            yield return Wait.Seconds(Chance.Between(SecondsBetweenPatches));
        }
    }
}
