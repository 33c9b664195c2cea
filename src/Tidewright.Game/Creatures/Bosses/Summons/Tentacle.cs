namespace Tidewright.Game.Creatures;

/// <summary>An arm of a sea monster: it rises, gives the crew time to cut it down, slams once and sinks.</summary>
public sealed class Tentacle : Biology, IAttacked, IAttacker
{
    private const float LifeSeconds = 15;
    private const int LeastHurt = 20;
    private const int MostHurt = 24;
    private const float WaveRate = 0.5f;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Attack];

    /// <summary>What it touches. Nothing aboard can be bumped into, so this is a sensor.</summary>
    public RangeCheck rangeCheck = null!;

    /// <summary>Fills the sensor's disc as the blow draws near.</summary>
    public Animator warning = null!;

    public override IReadOnlyList<OptionMod> OptionMods => Modes;
    public float Interval => 8;

    private Animator animator => field ??= Require<Animator>();

    public void Attack(IAttacked attacked) => attacked.OnHurt(RollBlow(), this);

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        Health -= hurt;
        animator.Trigger("isHurt");
    }

    public override void OnDeath()
    {
        base.OnDeath();
        Require<ResourceDrop>().OnDrop();
        OnLeave();
    }

    internal static int RollBlow() => Chance.Range(LeastHurt, MostHurt + 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        animator.Trigger("isShow");
        warning.speed = 1 / Interval;
        After(Interval, OnAttack);
        After(LifeSeconds, OnLeave);
    }

    private void OnAttack()
    {
        animator.Trigger("isAttack");
        warning.SceneObject.IsActiveSelf = false;
        GameAudioManager.Instance.PlaySound(Sounds.Splash, host: SceneObject);
        rangeCheck.Victims().ForEach(Attack);
        if (Chance.Roll(WaveRate))
            BaseBoss.Splash(Position);
    }

    private void OnLeave() => EntityManager.Instance.DestroyEntity(this);
}
