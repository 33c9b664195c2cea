/*
 * Applies its mood and vigour speeds to its carrier through Drift, but only while the environment
 * reports falling blossom.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier suffers while blossom falls.</summary>
public sealed class PollenAllergyTalent : TalentBuffEffect
{
    public float moodSpeed;
    public float vigorSpeed;

    protected override void Affect(BuffItem buff)
    {
        if (GameValue.Current.Environment.IsFallFlower)
            buff.Carrier.Drift(moodSpeed, vigorSpeed);
    }
}
