/*
 * The hurt hook rolls createRate only while the carrier has no Shield among its children, so a
 * shielded carrier does not gain a second one.
 */
namespace Tidewright.Game.Crew;

/// <summary>A hit may raise a shield round its carrier.</summary>
public sealed class AutoShieldEffect : TalentBuffEffect
{
    public float createRate;
    public Template shield = null!;

    protected override Action Hook(Person carrier) =>
        carrier.WhenHurt(
            (_, _) =>
            {
                if (carrier.GetInChildren<Shield>() is null && Chance.Roll(createRate))
                    shield.Instantiate(carrier.SceneObject);
            }
        );
}
