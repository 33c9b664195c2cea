namespace Tidewright.Game.Crew;

/// <summary>Its carrier goes over the books when idle, and finds money.</summary>
public sealed class AccountantTalent : IdleTalentEffect
{
    public ResourceDropItem dropItem = new();

    protected override void OnLoopAction(BuffItem buff)
    {
        dropItem.OnDrop(buff.Carrier.Position);
        OnLog(buff);
    }
}
