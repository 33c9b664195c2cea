namespace Tidewright.Game.Creatures;

/// <summary>The frost giant of the storm season. It stands in a ring of pillars, and each attack bares the cores of its heart.</summary>
public sealed class IceBoss : BaseBoss
{
    private const float CoreDelay = 3.5f;
    private const int Cores = 5;
    private const float FreezeRate = 0.01f;
    private const int Spikes = 20;
    private const int SpikeRange = 6;
    private const float SpikeSeconds = 0.5f;

    /// <summary>The radius of its ring, and of the field in which it makes ice and cores.</summary>
    [Saved]
    public int wallRange;

    [Saved]
    private List<Cell> walls = [];

    public EntityConfigInfo iceWallInfo = new();

    /// <summary>The seconds that the ice of its field lasts.</summary>
    public float iceCubeTime;
    public EntityConfigInfo iceCubeInfo = new();
    public EntityConfigInfo driftIceInfo = new();
    public EntityConfigInfo icePitonInfo = new();
    public SceneObject arrowLaunch = null!;

    protected override float FuryRate => 0.3f;

    public override void Attack(IAttacked attacked)
    {
        base.Attack(attacked);
        After(CoreDelay, () => animator.Trigger("isCore"));
    }

    /// <summary>Freezes patches of the sea round it.</summary>
    public void OnAttack0()
    {
        for (var i = -wallRange; i < wallRange; i++)
        for (var j = -wallRange; j < wallRange; j++)
        {
            var spot = Position + new Vector2(i, j);
            (MayFreeze(iceCubeInfo, spot) as IceCube)?.IsFull = true;
            MayFreeze(driftIceInfo, spot);
        }
    }

    /// <summary>Rains spikes on the ship, wherever it sails.</summary>
    public Routine OnAttack1()
    {
        for (var i = 0; i < Spikes; i++)
        {
            Summon(icePitonInfo.id, MainShip.Self.Position + Roaming.AnyCell(SpikeRange));
            yield return Wait.Seconds(SpikeSeconds);
        }
    }

    public void OnAttack2() => ShootRing(EntityIds.IceArrow, arrowLaunch.Position);

    public void OnReleaseCore()
    {
        for (var i = 0; i < Cores; i++)
            (Summon(EntityIds.IceCore, Position + Roaming.AnyCell(wallRange)) as IceBossCore)?.IceBoss = this;
    }

    protected override void OnlyInitailzed()
    {
        base.OnlyInitailzed();
        var middle = Cell.Truncate(Position);
        BaseValueUtil.DrawCircle(middle.X, middle.Y, wallRange, out var ring);
        // The circle names the cells where its octants meet twice; one pillar stands in each cell.
        walls = [.. ring.Distinct()];
        foreach (var cell in walls)
            (Summon(iceWallInfo.id, cell) as IcePillar)?.isPermanent = true;
    }

    protected override bool IsRigidIn(int kind) => false;

    // The pillars are sought in the registry, since those far from the ship are switched off and no query finds them.
    protected override void OnDefeated(AchievementManager achievements)
    {
        achievements.BossCount_2++;
        var entities = EntityManager.Instance;
        foreach (var cell in walls)
            if (
                entities.Entities.Find(entity => entity is IcePillar && Cell.Round(entity.Position) == cell) is
                { } pillar
            )
                entities.DestroyEntity(pillar);
    }

    private Entity? MayFreeze(EntityConfigInfo kind, Vector2 spot)
    {
        if (!Chance.Roll(FreezeRate) || Summon(kind.id, spot) is not { } ice)
            return null;
        EntityManager.Instance.DestroyEntity(ice, iceCubeTime);
        return ice;
    }
}
