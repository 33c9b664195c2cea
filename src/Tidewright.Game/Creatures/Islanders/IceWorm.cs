/*
 * Turns each strike of the islander into a ring of shards that ignores where the target stands.
 */
namespace Tidewright.Game.Creatures;

/// <summary>Scatters ice in all directions once a person has come near.</summary>
public sealed class IceWorm : IslanderAttack
{
    private const int FullTurn = 360;
    private const int ShardStep = 20;
    private const float ShardChance = 0.5f;

    protected override void OnCreate()
    {
        base.OnCreate();
        GetInChildren<RangeCheck>()!.EnterAction += other => islander.AttackTarget = other.Get<Person>();
    }

    protected override void OnAttack(IAttacked attacked)
    {
        // Turns run 0, 20 up to 340: 18 directions at even odds, about 9 shards a strike.
        for (var turn = 0; turn < FullTurn; turn += ShardStep)
            if (Chance.Roll(ShardChance))
                SkillTemplate.Launch(islander, arrowInfo.id, Vector2.UnitY.Rotated(turn) * ThrowForce);
    }
}
