namespace Tidewright.Game.Creatures;

/// <summary>It creeps about until a person comes near, then rides on that one and feeds. It never lets go.</summary>
public sealed class SoftParasite : Hostile, IAttacker
{
    public float attackSize;
    public float attackTimeMax;
    public BuffInfo buffInfo = new();

    private RangeCheck rangeCheck = null!;
    private Person? attacked;
    private float attackTimer;

    public float Interval => attackTimeMax;

    public void Attach(Person host)
    {
        attacked = host;
        Require<MiddleAnimal>().isAutoMove = false;
        SceneObject.SetParent(host.SceneObject);
        LocalPosition = Vector2.Zero;
        var (own, hosts) = (Require<SpriteRenderer>(), host.Require<SpriteRenderer>());
        (own.band, own.order, own.sortsWithParent) = (hosts.band, hosts.order + 1, true);
    }

    public void Attack(IAttacked attacked)
    {
        attacked.OnHurt(attackSize, this);
        animator?.Trigger("isAttack");
        (attacked as Person)?.Buffer.AddBuff(buffInfo.id);
    }

    // It is loaded into the open world, where it finds its host again if it lies on the same spot.
    public override object ToJson()
    {
        var host = SceneObject.Parent;
        SceneObject.SetParent(null);
        base.ToJson();
        SceneObject.SetParent(host);
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck = GetInChildren<RangeCheck>()!.KeepingPersons();
    }

    protected override void Act()
    {
        if (attacked is null)
        {
            if (rangeCheck.Take<Person>() is { } host)
                Attach(host);
            return;
        }
        if (attackTimer.Tick(attackTimeMax))
            Attack(attacked);
        animator?.SetBool(WindUp.Pose, IsAboutToStrike(0, attackTimeMax - attackTimer));
    }
}
