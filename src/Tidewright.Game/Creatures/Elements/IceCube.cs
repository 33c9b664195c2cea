namespace Tidewright.Game.Creatures;

/// <summary>A floating block that thickens in the frost and melts away in two steps in the warm.</summary>
public sealed class IceCube : Exploitable
{
    [Saved]
    private bool isFull;

    [Saved]
    private float timer;
    public float fillTimeMax;

    [Saved]
    private float destroyTimer;
    public float destroyTimeMax;

    /// <summary>The loot of a thin block.</summary>
    public ResourceDrop resourceDrop_0 = null!;

    /// <summary>The loot of a thick one, which leaves a thin one.</summary>
    public ResourceDrop resourceDrop_1 = null!;

    public bool IsFull
    {
        get => isFull;
        set
        {
            isFull = value;
            Animator?.SetBool("isFull", value);
        }
    }

    protected override ResourceDrop Loot => resourceDrop_0;

    public override bool Exploit()
    {
        if (!isFull)
            return base.Exploit();
        resourceDrop_1.OnDrop();
        IsFull = false;
        return true;
    }

    protected override void ReadArchive() => IsFull = isFull;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isFull && timer.Tick(fillTimeMax))
            IsFull = true;
        if (GameValue.Current.worldTemp <= 0)
            return;
        timer = 0;
        if (!destroyTimer.Tick(destroyTimeMax))
            return;
        if (!isFull)
            EntityManager.Instance.DestroyEntity(this);
        IsFull = false;
    }
}
