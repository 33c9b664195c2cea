namespace Tidewright.Game.Progression;

/// <summary>The base of the weathers whose particles hang in the air long enough for the wind to carry them.</summary>
public abstract class GameEffectBase : WeatherEffect
{
    private const float WindForce = 4;

    /// <summary>The pull on the particles in calm air.</summary>
    public Vector2 orgSpeed = new(-1, 0);
    public float smooth = 1;

    private Particles effect = null!;

    public void StopPlayEffect() => effect.Stop();

    public void RePlayEffect() => effect.Play();

    /// <summary>Eases the pull on the particles toward another, by one frame's worth.</summary>
    public void SmoothChangeSpeed(Vector2 target) =>
        effect.force = Maths.Lerp(effect.force, target, Time.Delta * smooth);

    protected override void OnCreate()
    {
        effect = GetInChildren<Particles>()!;
        effect.force = orgSpeed;
    }

    protected override void OnFrame()
    {
        var weather = GameValue.Current.Environment;
        SmoothChangeSpeed(weather.IsWind ? weather.WindDirection * WindForce : orgSpeed);
    }
}
