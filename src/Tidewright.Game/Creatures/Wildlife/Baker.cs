namespace Tidewright.Game.Creatures;

/// <summary>A passenger who bakes now and then, the more the larger the crew is.</summary>
public sealed class Baker : Creature
{
    private const float FullHealth = 100;

    public ResourceDrop foodDrop = null!;

    [Saved]
    public float makeTimer;

    [Saved]
    public float makeTimeMax;

    public override float HealthMax => FullHealth;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!makeTimer.Tick(makeTimeMax))
            return;
        for (var loaves = Chance.Range(0, PersonManager.Instance.people.Count); loaves > 0; loaves--)
            foodDrop.OnDrop();
        LogPanel.OnLog(Title, DefaultIcon);
    }
}
