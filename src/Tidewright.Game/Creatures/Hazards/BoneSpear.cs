namespace Tidewright.Game.Creatures;

/// <summary>A skull on a spear, whose owner rises when a person comes near. It needs a while before it can do so again.</summary>
public sealed class BoneSpear : NonBiology
{
    [Saved]
    public EntityConfigInfo enemyInfo = new();

    /// <summary>It is armed.</summary>
    [Saved]
    public bool isWork = true;

    [Saved]
    public float recoverTimeMax;

    private RangeCheck rangeCheck = null!;
    private float recoverTimer;

    private Animator animator => field ??= Require<Animator>();

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck = GetInChildren<RangeCheck>()!.KeepingPersons();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        animator.SetBool("isWork", isWork);
        if (!isWork)
        {
            isWork = recoverTimer.Tick(recoverTimeMax);
        }
        else if (rangeCheck.Entities.Count > 0)
        {
            EntityManager.Instance.TryCreateEntityById<Entity>(Position, enemyInfo.id, out _);
            isWork = false;
        }
    }
}
