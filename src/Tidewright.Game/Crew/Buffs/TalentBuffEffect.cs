namespace Tidewright.Game.Crew;

/// <summary>A lasting trait. Several persons may carry it at once, so its hooks act on their own item's carrier.</summary>
public class TalentBuffEffect : BuffEffect
{
    /// <summary>The carrier of the item that started last. Hooks act on their own item's carrier, never on this one.</summary>
    public Person? startPerson;

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        startPerson = buff.person;
        if (buff.person is { } carrier && Hook(carrier) is { } unhook)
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
