namespace Tidewright.Game.Progression;

/// <summary>The base of the weathers whose particles hang in the air long enough for a pull to carry them.</summary>
public abstract class GameEffectBase : WeatherEffect
{
    /// <summary>The pull on the particles, and where an easing toward another starts.</summary>
    public Vector2 orgSpeed = new(-1, 0);
    public float smooth = 1;

    private Particles effect = null!;

    [Unreached("A screen shower restarts whatever stops, so the particles of a weather only end with it.")]
    public void StopPlayEffect() => effect.Stop();

    [Unreached("Its particles play for as long as the weather lasts.")]
    public void RePlayEffect() => effect.Play();

    /// <summary>
    /// Sets the pull a frame's share of the way from <see cref="orgSpeed"/> toward another, and takes the other as the
    /// starting point once that share lies within 0.01 of it.
    /// </summary>
    [Unreached("No weather turns another's particles: the wind fills the sails and leaves the snow to fall.")]
    public void SmoothChangeSpeed(Vector2 target)
    {
        effect.force = Maths.Lerp(orgSpeed, target, Time.Delta * smooth);
        if (effect.force.DistanceTo(target) < 0.01f)
            orgSpeed = target;
    }

    protected override void OnCreate()
    {
        effect = GetInChildren<Particles>()!;
        effect.force = orgSpeed;
    }
}
