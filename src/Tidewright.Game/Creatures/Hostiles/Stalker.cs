namespace Tidewright.Game.Creatures;

/// <summary>A <see cref="Chaser"/> that sets out after one of the crew as soon as it is there.</summary>
public abstract class Stalker : Chaser
{
    private bool hasChosen;

    // Not before now, because a load brings the crew back after the creatures.
    protected override void Act()
    {
        if (!hasChosen)
            StartFollow(RandomCrew());
        hasChosen = true;
        base.Act();
    }
}
