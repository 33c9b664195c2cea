namespace Tidewright.Game.Creatures;

/// <summary>A sea mine. Hurt or rammed, it blows up all that is near it, other mines included.</summary>
public sealed class DepthBomb : NonBiology, IAttacked, IAttacker, IEntityMarker
{
    private const float Damage = 25;
    private const float RammingSpeed = 2;
    private const int FlashRadius = 2;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Attack];

    private bool isBomb;

    public SceneObject? Mark => field ??= SceneObject.Find("Disc");
    public float Interval => 999;
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    /// <summary>Raises a ring of eight waves round a point of the sea, less those that would stand on land.</summary>
    public static void PointSeaWaves(Vector2 originPosition, float radius, int waveID)
    {
        if (radius <= 0 || !GameMap.CheckSea(originPosition))
            return;
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
        {
            var offset = new Vector2(x, y) * radius;
            if (offset != Vector2.Zero && !GameMap.CheckLand(originPosition + offset))
                SeaWave.Raise(originPosition + offset, waveID, offset.Normalized);
        }
    }

    public void OnHurt(float hurt, IAttacker? attacker) => OnBomb();

    public void Attack(IAttacked attacked) => attacked.OnHurt(Damage, this);

    /// <summary>Lights the fuse, once.</summary>
    public void OnBomb()
    {
        if (isBomb)
            return;
        isBomb = true;
        Require<Animator>().Trigger("onBlast");
    }

    /// <summary>The blast, which its clip calls as it ends.</summary>
    public void OnBombDestory()
    {
        // Gone first, so that those whom it hurts do not set out to fight it.
        EntityManager.Instance.DestroyEntity(this);
        Blast.Hit(this, this.Neighbours(Require<RangeMark>().radius), Attack);
        PointSeaWaves(Position, 1, EntityIds.Wave);
        RangeBomber.OnBombVFX(Position, FlashRadius);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.RelativeVelocity.Length() > RammingSpeed)
            OnBomb();
    }
}
