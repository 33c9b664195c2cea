/*
 * Listens for its carrier's hurts and passes the configured mood and vigour to Cheer when a hit
 * reaches hurtMin, equality included.
 */
namespace Tidewright.Game.Crew;

/// <summary>A hard hit rouses its carrier.</summary>
public sealed class InjuredSmirkEffect : TalentBuffEffect
{
    public float hurtMin;
    public float vigorDegree;
    public float moodDegree;

    protected override Action Hook(Person carrier) =>
        carrier.WhenHurt(
            (hurt, _) =>
            {
                if (hurt >= hurtMin)
                    carrier.Cheer(moodDegree, vigorDegree);
            }
        );
}
