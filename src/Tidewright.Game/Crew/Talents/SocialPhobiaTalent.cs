/*
 * Drifts its carrier's mood and vigour while the crew exceeds roleCountMax: with 4, it starts at
 * five people.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier suffers in a large crew.</summary>
public sealed class SocialPhobiaTalent : TalentBuffEffect
{
    public int roleCountMax;
    public float moodSpeed;
    public float vigorSpeed;

    protected override void Affect(BuffItem buff)
    {
        if (PersonManager.Instance.people.Count > roleCountMax)
            buff.Carrier.Drift(moodSpeed, vigorSpeed);
    }
}
