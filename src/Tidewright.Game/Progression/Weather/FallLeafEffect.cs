namespace Tidewright.Game.Progression;

/// <summary>Falling leaves, under which the crew heals and rests, and weeds take root on deck.</summary>
public sealed class FallLeafEffect : WeatherEffect
{
    public float healthSpeed;
    public float vigorSpeed;
    public float seaweedTimeMax;
    public float seaweedRate;

    protected override void OnBeforeFirstFrame() => Every(seaweedTimeMax, RandomSeaweed);

    protected override void OnFrame()
    {
        foreach (var person in People)
        {
            person.Health += healthSpeed * Time.Delta;
            person.VigorDegree += vigorSpeed * Time.Delta;
        }
    }

    private void RandomSeaweed()
    {
        if (Chance.Roll(seaweedRate))
            WeedInvadeEvent.OnWeedInvade();
    }
}
