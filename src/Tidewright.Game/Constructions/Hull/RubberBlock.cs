namespace Tidewright.Game.Constructions;

/// <summary>A fender: it swallows one hard knock, wherever that lands, and then needs time to spring back.</summary>
public sealed class RubberBlock : Construction
{
    public float waitTimeMax;

    private float waitTimer;

    [PerWorld]
    public static List<RubberBlock> RubberBlocks { get; } = [];

    public bool IsWait
    {
        get;
        set
        {
            field = value;
            baseAnimator?.SetBool("isWait", value);
        }
    }

    /// <summary>Lets the first ready block take a knock; false when there is none.</summary>
    public static bool TryAbsorb() =>
        RubberBlocks.Find(static block => !block.IsWait) is { } ready && (ready.IsWait = true);

    protected override void OnCreate()
    {
        base.OnCreate();
        RubberBlocks.Add(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsWait && waitTimer.Tick(waitTimeMax))
            IsWait = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RubberBlocks.Remove(this);
    }
}
