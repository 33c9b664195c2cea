namespace Tidewright.Game.Crew;

/// <summary>Its carrier nibbles at the ship's store, edible or not.</summary>
public sealed class EatAnythingEffect : TalentTimerEffect
{
    /// <summary>From X up to, not including, Y.</summary>
    public Cell countRange;

    protected override void OnLoopAction(BuffItem buff)
    {
        if (GameValue.Current.Holds is not [_, ..] holds)
            return;
        var hold = Chance.Pick(holds);
        var count = Chance.Range(countRange.X, countRange.Y);
        var icon = hold.entityResources.FirstOrDefault()?.DefaultIcon;
        GameValue.RemoveResourceHold(hold, count);
        OnLog($"{-count}", icon);
    }
}
