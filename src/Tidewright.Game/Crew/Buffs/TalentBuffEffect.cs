namespace Tidewright.Game.Crew;

/// <summary>A lasting trait. Several persons may carry it at once, so its hooks act on their own item's carrier.</summary>
public class TalentBuffEffect : BuffEffect
{
    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        if (Hook(buff.person) is { } unhook)
            buff.AtEnd(unhook);
    }

    public override bool Work(BuffItem buff)
    {
        Affect(buff);
        return base.Work(buff);
    }

    /// <summary>Listens to what happens to a carrier, and gives back what stops that.</summary>
    protected virtual Action? Hook(Person carrier) => null;

    /// <summary>What it does to its carrier in each frame.</summary>
    protected virtual void Affect(BuffItem buff) { }
}
