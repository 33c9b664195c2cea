namespace Tidewright.Game.Crew;

/// <summary>Its carrier pores over old charts when idle, and marks a treasure.</summary>
public sealed class TreasureHunterTalent : IdleTalentEffect
{
    protected override void OnLoopAction(BuffItem buff)
    {
        FoundTreasureMapEvent.CreateProciousSign();
        OnLog(buff);
    }
}
