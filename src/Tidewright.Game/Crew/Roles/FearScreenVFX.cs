namespace Tidewright.Game.Crew;

/// <summary>The gloom that closes in on the view while one of the crew is low enough to be haunted.</summary>
public sealed class FearScreenVFX : Component
{
    [PerWorld]
    private static FearScreenVFX? screenVFX;

    /// <summary>The seconds that it lasts after it was last asked for.</summary>
    public float timeMax;

    private float timer;

    /// <summary>Shows it, or keeps it up.</summary>
    public static void OnShow()
    {
        if (!screenVFX.Exists())
            screenVFX = WeatherManager.Instance.EffectPlay("FearScreen 1").Require<FearScreenVFX>();
        screenVFX.timer = 0;
    }

    protected override void OnFrame()
    {
        if (timer.Tick(timeMax))
            SceneObject.Destroy();
    }
}
