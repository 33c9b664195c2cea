namespace Tidewright.Game.Creatures;

/// <summary>A ring of flame that burns whatever lives inside it for a few seconds, then dies down.</summary>
public sealed class FireCircle : Entity, IAttacker
{
    private const float BurnSeconds = 3;
    private const float Hurt = 5;

    /// <summary>One timer for all who are inside: the more they are, the faster it runs.</summary>
    private float m_timer;

    public float Interval => 1;

    public void Attack(IAttacked attacked) => attacked.OnHurt(Hurt, this);

    /// <summary>Called by the end of the clip in which it dies down.</summary>
    public void EntityDestory() => EntityManager.Instance.DestroyEntity(this);

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        After(BurnSeconds, DestoryTimer);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (m_timer <= Interval)
        {
            m_timer += Simulation.Step;
            return;
        }
        m_timer = 0;
        if (other.Get<Biology>() is IAttacked victim and Biology { IsDead: false })
            Attack(victim);
    }

    private void DestoryTimer() => Require<Animator>().Trigger("isDestory");
}
