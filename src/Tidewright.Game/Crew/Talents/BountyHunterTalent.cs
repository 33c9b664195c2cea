namespace Tidewright.Game.Crew;

/// <summary>Its carrier's kills leave a bounty.</summary>
public sealed class BountyHunterTalent : TalentBuffEffect
{
    public ResourceDropItem dropItem = new();

    protected override Action Hook(Person carrier) =>
        carrier.WhenKilling(killed =>
        {
            OnLog(carrier.Icon);
            // What dies is usually gone before its killer's next step.
            dropItem.OnDrop(((killed as Entity).OrNull() ?? carrier).Position);
        });
}
