namespace Tidewright.Game.Creatures;

/// <summary>The base of single fish that potter about in the water, out of harm's way, until they are caught.</summary>
public abstract class Swimmer : Fish, IFishable
{
    private const float FlapSpeed = 0.07f;
    private const float LegSeconds = 3;

    public float speed = 1;

    private float idleTimer;
    private Cell direction;
    private Vector2 velocity;

    private bool IsAshore => SceneState == FishSceneState.Stranded;

    public virtual void Fishing(Entity fishermen)
    {
        SceneState = FishSceneState.Stranded;
        Require<SpriteRenderer>().band = SortBand.Standing;
        Require<Animator>().SetBool("isStranded", true);
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        if (IsAshore)
            base.OnHurt(hurt, attacker);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsAshore)
            velocity = (Vector2)direction * FlapSpeed;
        else
            Swim();
        Position += velocity * Time.Delta;
    }

    /// <summary>Leaves a loose stack where it lies.</summary>
    protected void Leave(int resourceId, int count, float chance = 1)
    {
        if (Chance.Roll(chance))
            EntityManager.Instance.TryCreateEntityResouce(Position, out _, resourceId, count);
    }

    private void Swim()
    {
        if (idleTimer > 0)
            idleTimer -= Time.Delta;
        else
            (idleTimer, direction) = (LegSeconds, new Cell(Chance.Range(-1, 2), Chance.Range(-1, 2)));
        if (GameMap.KindAt(Cell.Truncate(Position) + direction) is null or MapUnitType.Beach or MapUnitType.Grass)
        {
            idleTimer = 0;
            return;
        }
        velocity = (Vector2)direction * speed;
        this.Face(direction);
    }
}

/// <summary>A sea bass, which leaves its loot table.</summary>
public sealed class SeaFish : Swimmer;

/// <summary>A herring, often full of roe.</summary>
public sealed class SmallFish : Swimmer
{
    private const float RoeChance = 0.33f;

    public override void OnDeath()
    {
        base.OnDeath();
        Leave(Resources.FishMeat, 1);
        Leave(Resources.Roe, Chance.Range(1, 3), RoeChance);
    }
}

/// <summary>A wrasse, which rarely has a perfect scale.</summary>
public sealed class SmallFish1 : Swimmer
{
    private const float ScaleChance = 0.08f;

    public override void OnDeath()
    {
        base.OnDeath();
        Leave(Resources.FishMeat, Chance.Range(1, 4));
        Leave(Resources.RainbowScale, 1, ScaleChance);
    }
}

/// <summary>A rockfish, which is mostly bones.</summary>
public sealed class SmallFish2 : Swimmer
{
    private const float BoneChance = 0.75f;

    public override void OnDeath()
    {
        base.OnDeath();
        Leave(Resources.FishMeat, Chance.Range(1, 3));
        Leave(Resources.FishBone, 1, BoneChance);
    }
}
