namespace Tidewright.Game.Progression;

/// <summary>Falling leaves, under which the crew heals and rests.</summary>
public sealed class FallLeafEffect : WeatherEffect
{
    public float healthSpeed;
    public float vigorSpeed;

    protected override void OnFrame()
    {
        foreach (var person in People)
        {
            person.Health += healthSpeed * Time.Delta;
            person.VigorDegree += vigorSpeed * Time.Delta;
        }
    }
}
