namespace Tidewright.Game.Creatures;

/// <summary>A reef that swells with fire. Struck when it is full grown, it sets all round it alight and starts over.</summary>
public sealed class SubmeragedRock : NonBiology
{
    [Saved]
    public bool isBig;

    [Saved]
    public float timer;

    /// <summary>Seconds that it takes to grow.</summary>
    [Saved]
    public float timeMax;

    /// <summary>How far its fire reaches.</summary>
    public float radius;

    private Animator animator => field ??= Require<Animator>();

    protected override void OnFrame()
    {
        base.OnFrame();
        isBig = isBig || timer.Tick(timeMax);
        animator.SetBool("isBig", isBig);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!isBig)
            return;
        isBig = false;
        Blast.Hit(this, this.Neighbours(radius), strike: null);
        DepthBomb.PointSeaWaves(Position, 1, EntityIds.Wave);
        RangeBomber.OnBombVFX(Position, 1);
    }
}
