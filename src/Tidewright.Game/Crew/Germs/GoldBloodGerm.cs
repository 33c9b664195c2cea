/*
 * Hooks a drop roll to the crew's wounds through Infect, so that the cure unhooks it.
 */
namespace Tidewright.Game.Crew;

/// <summary>Wounds bleed goods.</summary>
public sealed class GoldBloodGerm : GermsUnit
{
    public float dropRate;

    /// <summary>What each whole point of damage yields.</summary>
    public ResourceItem resourceItem = new();

    public override void OnEffect()
    {
        base.OnEffect();
        Infect(person =>
            person.WhenHurt(
                (hurt, _) =>
                {
                    // The cast drops fractions: a hurt of 2.9 at a count of 3 asks for 6.
                    if (Chance.Roll(dropRate))
                        EntityUtil.OnDrop(person, out var _, resourceItem.resourceId, resourceItem.count * (int)hurt);
                }
            )
        );
    }
}
