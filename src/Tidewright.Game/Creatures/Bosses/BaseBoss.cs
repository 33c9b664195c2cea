namespace Tidewright.Game.Creatures;

/// <summary>
/// What all bosses share. Its behaviour tree orders an attack; the boss chooses a kind and winds up; and that kind's
/// clip calls the blow back by name, so the wind-up is the player's warning.
/// </summary>
public abstract class BaseBoss : Biology, IAttacked, IAttacker
{
    protected const float FullTurn = 360;

    private const float ArrowForce = 150;
    private const float RingStep = 20;
    private const float ScatterRate = 0.5f;
    private const float LowHealth = 0.3f;
    private const int KillCountReward = 15;
    private const int InspirationReward = 5;

    /// <summary>The battle music plays while the ship is this near.</summary>
    private const float BattleRange = 30;

    /// <summary>The fog lifts this far round it as it comes, or its arrival would go unseen.</summary>
    private const int StageRadius = 8;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Attack];
    private static readonly string[] ThreeKinds = ["isAttack0", "isAttack1", "isAttack2"];

    /// <summary>One for each kind of attack, or none for a boss that winds up in silence.</summary>
    public List<SoundInfo> attackSounds = [];

    /// <summary>Only the alien has a cry to die with; the others go without a sound of their own.</summary>
    public SoundInfo? deathSound;

    /// <summary>An attack is under way, and hits do not make it flinch.</summary>
    protected bool isRigidity;

    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    /// <summary>Its tree sets the pace.</summary>
    public float Interval => 0;

    protected Animator animator => field ??= Require<Animator>();

    /// <summary>The animator's trigger for each kind of attack. The first shakes the view; the last is the strongest.</summary>
    protected virtual string[] AttackTriggers => ThreeKinds;

    /// <summary>The chance that, badly wounded, it takes its strongest attack whatever it drew.</summary>
    protected virtual float FuryRate => 0.2f;

    public virtual void Attack(IAttacked attacked)
    {
        var kind = Chance.Range(0, AttackTriggers.Length);
        if (Health < LowHealth * HealthMax && Chance.Roll(FuryRate))
            kind = AttackTriggers.Length - 1;
        animator.Trigger(AttackTriggers[kind]);
        isRigidity |= IsRigidIn(kind);
        if (kind == 0)
            CameraRender.Instance.IsShakeCamera = true;
        if (attackSounds.Count > 0)
            GameAudioManager.Instance.PlaySound(attackSounds[kind].id);
    }

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        Health -= hurt;
        if (!isRigidity)
            animator.Trigger("isHurt");
        Get<WorldBoss>()?.HurtTimer = 0;
    }

    public sealed override void OnDeath()
    {
        base.OnDeath();
        Require<ResourceDrop>().OnDrop();
        if (deathSound is not null)
            GameAudioManager.Instance.PlaySound(deathSound.id);
        SirenBoss.OnKillBoss(this, KillCountReward, InspirationReward);
        EntityManager.Instance.DestroyEntity(this);
        OnDefeated(AchievementManager.Instance);
    }

    /// <summary>The last step of its death: its own counter, and whatever else ends with it.</summary>
    protected abstract void OnDefeated(AchievementManager achievements);

    protected virtual bool IsRigidIn(int kind) => true;

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        MapManager.Instance.ShowMaskByCircle(Cell.Truncate(Position), StageRadius, false);
    }

    // Only in its first life, since a saved boss's health already holds the factor.
    protected override void OnlyInitailzed()
    {
        if (Get<WorldBoss>() is not null)
            SirenBoss.SetBossDiff(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Position.DistanceTo(MainShip.Self.Position) < BattleRange)
            GameAudioManager.Instance.AttackBGM(true);
    }

    /// <summary>The ring of waves round something large that breaks the surface.</summary>
    internal static void Splash(Vector2 position) => DepthBomb.PointSeaWaves(position, 1.5f, EntityIds.Wave);

    protected static Entity? Summon(int id, Vector2 position) =>
        EntityManager.Instance.TryCreateEntityById<Entity>(position, id, out var made) ? made : null;

    protected Arrow_0? Shoot(int arrowId, Vector2 direction, Vector2? from = null)
    {
        var arrow = SkillTemplate.Launch(this, arrowId, direction * ArrowForce);
        arrow?.Position = from ?? Position;
        return arrow;
    }

    /// <summary>Eighteen projectiles all round.</summary>
    protected void ShootRing(int arrowId, Vector2? from = null, Action<Arrow_0>? onArrow = null)
    {
        for (var angle = 0f; angle < FullTurn; angle += RingStep)
            if (Shoot(arrowId, Vector2.UnitY.Rotated(angle), from) is { } arrow)
                onArrow?.Invoke(arrow);
    }

    /// <summary>A ring with about half of its projectiles left out.</summary>
    protected void ShootScatter(int arrowId)
    {
        for (var angle = 0f; angle < FullTurn; angle += RingStep)
            if (Chance.Roll(ScatterRate))
                Shoot(arrowId, Vector2.UnitY.Rotated(angle));
    }

    /// <summary>Shots one after another, each aimed anew.</summary>
    protected Routine ShootStream(int arrowId, Entity target, int count, float seconds)
    {
        for (var shot = 0; shot < count && target.Exists(); shot++)
        {
            Shoot(arrowId, Position.DirectionTo(target.Position));
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Eight volleys of five, fanned toward where the ship lies now.</summary>
    protected Routine ShootFans(int arrowId) =>
        SkillTemplate.SectorSkill(
            this,
            MainShip.Self.SceneObject,
            arrowId,
            count: 8,
            angle: new Vector2(-30, 30),
            angleOffset: 15,
            ArrowForce,
            SkillTemplate.WaveSeconds
        );

    /// <summary>Runs an attack to its end, and only then lets hits make the boss flinch again.</summary>
    protected Routine RigidThrough(Routine attack)
    {
        yield return Wait.For(attack);
        isRigidity = false;
    }
}
