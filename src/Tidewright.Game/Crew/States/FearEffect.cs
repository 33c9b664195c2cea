/*
 * Start shifts the carrier's temporary speed by moveSpeed and registers the opposite shift for the
 * end, while Affect drifts mood and vigour at the configured rates.
 */
namespace Tidewright.Game.Crew;

/// <summary>Frightened.</summary>
public sealed class FearEffect : StateBuffRoleEffect
{
    public float moveSpeed;
    public float moodSpeed;
    public float vigorSpeed;

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        buff.Carrier.moveSpeed.tempValue += moveSpeed;
        buff.AtEnd(() => buff.Carrier.moveSpeed.tempValue -= moveSpeed);
    }

    protected override void Affect(Person person) => person.Drift(moodSpeed, vigorSpeed);
}
