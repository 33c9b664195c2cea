/*
 * The timer's condition is a mood below moodMin, and each loop sets one randomly picked ship
 * component to the Damage state.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier breaks things when in a bad mood.</summary>
public sealed class DestroyerTalent : TalentTimerEffect
{
    public float moodMin;

    protected override bool TimerRun(BuffItem buffItem) => buffItem.Carrier.MoodDegree < moodMin;

    protected override void OnLoopAction(BuffItem buff)
    {
        // Decks are left out of the pick, and a ship of nothing but decks ends the loop here.
        if (MainShip.Self.Shiper.ShipComponents.FindAll(part => part is not Deck) is not [_, ..] built)
            return;
        var broken = Chance.Pick(built);
        broken.ConstructionState = ConstructionState.Damage;
        OnLog(broken.DefaultIcon);
    }
}
