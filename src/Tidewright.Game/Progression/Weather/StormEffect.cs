namespace Tidewright.Game.Progression;

/// <summary>The base of the weathers in which lightning strikes now and then.</summary>
public abstract class StormEffect : WeatherEffect
{
    public float lightningTimer;
    public Vector2 lightningIntervalTime;
    public float lightningRate;

    protected override void OnFrame() => UpdateLightning();

    private void UpdateLightning()
    {
        if ((lightningTimer -= Time.Delta) >= 0)
            return;
        lightningTimer = Chance.Between(lightningIntervalTime);
        if (Chance.Roll(lightningRate))
            RainEffect.AroundLightning();
    }
}
