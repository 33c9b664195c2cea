/*
 * Charges the ship a random sum of gold at each loop action.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier dips into the ship's gold.</summary>
public sealed class ThiefTalent : TalentTimerEffect
{
    private const int LeastGold = 5;
    private const int MostGold = 9;

    protected override void OnLoopAction(BuffItem buff)
    {
        // The upper bound is exclusive, hence + 1 for 5 to 9.
        GameValue.Current.CostGold(Chance.Range(LeastGold, MostGold + 1));
        OnLog(buff);
    }
}
