namespace Tidewright.Game.Creatures;

/// <summary>The raider of the stormy seasons. It swims up unseen, and can only be hurt once it has surfaced by its prey.</summary>
public sealed class SeaWolfFish : Stalker
{
    /// <summary>It surfaces this near to its target.</summary>
    public float showRange;

    public bool isShow { get; private set; }

    protected override int KillCount => 2;

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        if (isShow)
            base.OnHurt(hurt, attacker);
    }

    protected override void OnlyInitailzed() => StartRoutine(FlopIntoWater());

    protected override void Move()
    {
        if (!GameMap.CheckLand(Position + direction * speed * Time.Delta))
            Advance();
        isShow = attackTarget is Entity { IsDestroyed: false } prey && Position.DistanceTo(prey.Position) < showRange;
        animator?.SetBool("isShow", isShow);
    }

    private Routine FlopIntoWater()
    {
        while (GameMap.CheckLand(Position))
        {
            Position += new Vector2(Chance.Range(-1, 2), Chance.Range(-1, 2));
            yield return Wait.Frame;
        }
    }
}
