namespace Tidewright.Game.Crew;

/// <summary>The junk collector arrives with a full pack, and keeps finding more.</summary>
public sealed class Junkman : SpecialRole
{
    public float getJunkTimeMax;
    public ResourceDrop junkDrop = null!;
    public ResourceDrop initDrop = null!;

    private float getJunkTimer;

    protected override void OnCreate() => person.OnInitializePerson += () => Find(initDrop);

    protected override void OnFrame()
    {
        if (!person.IsDead && getJunkTimer.Tick(getJunkTimeMax))
            Find(junkDrop);
    }
}
