/*
 * Wets the whole crew on each frame and, on a separate timer, hurts those who are wet enough.
 * Announce sets its end, and OnEnded then takes the rain screen away.
 */
namespace Tidewright.Game.Progression;

/// <summary>Acid rain, which soaks the crew and burns whoever is wet.</summary>
public sealed class AcidRainEffect : WeatherEffect
{
    private const float SecondsBetweenBurns = 5;
    /// <summary>
    /// Per second: from 0, a person reaches HarmlessHumidity after 25 seconds of rain alone.
    /// </summary>
    private const float SoakingSpeed = 0.004f;
    private const float GermChance = 0.5f;
    private const float HarmlessHumidity = 0.1f;

    private static readonly Cell LifeRange = new(240, 480);

    private SceneObject? m_RainyScreen;

    protected override void OnBeforeFirstFrame()
    {
        Every(SecondsBetweenBurns, OnHurt, firstAfter: SecondsBetweenBurns);
        m_RainyScreen = WeatherManager.Instance.EffectPlay("RainScreen");
        Announce(Tips.AcidRain, LifeRange);
    }

    protected override void OnFrame()
    {
        foreach (var person in People)
            person.Humidity += SoakingSpeed * Time.Delta;
    }

    protected override void OnEnded() => m_RainyScreen?.Destroy();

    private static void OnHurt()
    {
        // FindAll makes a new list, so the loop holds even if a burn changes People.
        foreach (var person in People.FindAll(person => person.Humidity > HarmlessHumidity))
            person.OnHurt(1, null);
        if (Chance.Roll(GermChance))
            GermManager.Instance.GermRate++;
    }
}
