/*
 * Finds the attacker on its own object at wake and hands it the target at each update; lacking
 * either, it does nothing.
 */
namespace Tidewright.Game.Creatures;

/// <summary>Orders one attack on the tree's target.</summary>
public sealed class AttackAction : EnemyAction
{
    private IAttacker? m_attacker;

    protected override void OnWake() => m_attacker = SceneObject.Get<IAttacker>();

    protected override NodeStatus OnUpdate()
    {
        if (Target?.Get<IAttacked>() is { } attacked)
            m_attacker?.Attack(attacked);
        return base.OnUpdate();
    }
}
