/*
 * Sets BurstWhenHurt on each crew member present at the outbreak, and Infect keeps the action that
 * undoes it.
 */
namespace Tidewright.Game.Crew;

/// <summary>Wounds burst into a ring of ice.</summary>
public sealed class IceWormGerm : GermsUnit
{
    private const float BurstForce = 150;

    public float rate;
    public EntityConfigInfo arrowInfo = new();

    public override void OnEffect()
    {
        base.OnEffect();
        Infect(person => person.BurstWhenHurt(rate, arrowInfo.id, BurstForce));
    }
}
