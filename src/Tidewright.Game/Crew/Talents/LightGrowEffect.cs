namespace Tidewright.Game.Crew;

/// <summary>Its carrier feeds on light, and wilts in the dark.</summary>
public sealed class LightGrowEffect : TalentBuffEffect
{
    public float satiationSpeed;
    public float moodSpeed;

    /// <summary>One frame's gain in the light, or the same loss without it.</summary>
    public static void Bask(Person person, float satiationSpeed, float moodSpeed)
    {
        var step = person.LightRate > 0 ? Time.Delta : -Time.Delta;
        person.SatiationDegree += satiationSpeed * step;
        person.MoodDegree += moodSpeed * step;
    }

    protected override void Affect(BuffItem buff) => Bask(buff.Carrier, satiationSpeed, moodSpeed);
}
