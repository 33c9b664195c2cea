namespace Tidewright.Game.Creatures;

/// <summary>A root of the sleeping elder tree. The second ripe one that is pulled, anywhere, offers to wake it.</summary>
public sealed class TreeRoot : WildPlant, IGrowth
{
    private const float CycleDays = 10;
    private const float YoungDays = 1.5f;

    /// <summary>After <see cref="workTimeMax"/> seconds of this, the sleeper forgets one pull.</summary>
    [Saved]
    public bool isWork;

    [Saved]
    public float workTimer;
    public float workTimeMax;

    private static GameValue World => GameValue.Current;

    public int Growth() => Reach(StageInCycle(CycleDays, YoungDays));

    public override void Harvest()
    {
        if (!IsHarvest)
            return;
        LogPanel.OnLog(Tr("[神秘的生物]被惊动"), DefaultIcon, ColorKind.Red);
        if (++World.elderRootPulls <= 1)
            return;
        (World.elderRootPulls, lifeRate) = (0, 0);
        Require<WorldBossTrigger>().OnShowTip();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isWork || !workTimer.Tick(workTimeMax))
            return;
        World.elderRootPulls--;
        isWork = false;
    }
}
