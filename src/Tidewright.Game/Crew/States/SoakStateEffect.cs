namespace Tidewright.Game.Crew;

/// <summary>Wet through, until nearly dry again.</summary>
public sealed class SoakStateEffect : TintedStateEffect
{
    public float moodSpeed;

    /// <summary>The body is not chilled below this.</summary>
    public float temperatureMin;

    /// <summary>Degrees a second.</summary>
    public float rate;

    public override bool Work(BuffItem buff)
    {
        buff.isEnd |= buff.Carrier.Humidity <= buff.Carrier.HumidityRange.X;
        return base.Work(buff);
    }

    protected override void Affect(Person person)
    {
        person.Drift(mood: moodSpeed);
        if (person.temperature > temperatureMin)
            person.temperature += rate * Time.Delta;
    }
}
