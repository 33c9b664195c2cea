/*
 * Each time workTimer completes a span of workTimeMax, Operate strikes the front of InRange:
 * attackCountMax entries, or the whole list when the roll on attackAllRate succeeds. Strike gives
 * each victim its own bolt and deals the damage in the same call, so the hurt does not wait for
 * the bolt to end.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Lashes the first few hostiles in range with lightning, and now and then all of them.</summary>
public sealed class ElectricChainTower : PoweredMachine, IAttacker
{
    private const float StrikeSeconds = 1;

    [Saved]
    public float workTimer;

    [Saved]
    public float workTimeMax;

    [Saved]
    public float attack;

    public int attackCountMax;

    /// <summary>The chance that a lash reaches everyone.</summary>
    public float attackAllRate;
    public Template workLine = null!;

    public float Interval => workTimeMax;
    protected override bool IsWanted => InRange.Count > 0;

    public void Attack(IAttacked attacked) => attacked.OnHurt(attack, this);

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = Gunnery.IsHostile;
    }

    protected override void Operate()
    {
        if (!workTimer.Tick(workTimeMax))
            return;
        var reach = Chance.Roll(attackAllRate) ? InRange.Count : attackCountMax;
        // The copy lets a blow take someone out of InRange without breaking the loop.
        foreach (var target in InRange.Take(reach).ToList())
            if (Gunnery.IsHostile(target))
                Strike(target);
    }

    private void Strike(Entity target)
    {
        var bolt = workLine.Instantiate(SceneObject);
        bolt.Require<WorkLine>().WorkOn(target, StrikeSeconds, () => bolt.Destroy());
        Attack((IAttacked)target);
    }
}
