namespace Tidewright.Game.Progression;

/// <summary>The base of the events that only start one of the weather's effects, which then does the rest.</summary>
public abstract class SkyEvent(string effect, float firstDay, float rate) : GameEvent(firstDay, rate)
{
    public override void OnTrigger() => WeatherManager.Instance.EffectPlay(effect);
}

/// <summary>A thunderstorm breaks.</summary>
public sealed class ThunderstormsEvent() : SkyEvent(nameof(ThunderstormsEventEffect), firstDay: 5, rate: 0.075f)
{
    public override string Title => Tr("海上雷暴");
}

/// <summary>A day begins on which the sun does not set, or does not rise.</summary>
public sealed class PolarDayNightEvent() : SkyEvent(nameof(PolarDayNightEventEffect), firstDay: 5, rate: 0.05f)
{
    public override string Title => Tr("极昼、极夜");
}

/// <summary>The sun flares.</summary>
public sealed class SolarFlareEvent() : SkyEvent(nameof(SolarFlareEventEffect), firstDay: 15, rate: 0.05f);

/// <summary>A poisonous haze rolls in.</summary>
public sealed class ToxicHazeEvent() : SkyEvent(nameof(ToxicHazeEventEffect), firstDay: 20, rate: 0.05f);

/// <summary>The sea turns scalding.</summary>
public sealed class ElNinoEvent() : SkyEvent("ElNinoEventEffect", firstDay: 15, rate: 0.025f);

/// <summary>The sea turns freezing.</summary>
public sealed class LaNinaEvent() : SkyEvent("LaNinaEventEffect", firstDay: 15, rate: 0.025f);

/// <summary>Acid rain sets in.</summary>
public sealed class AcidRainEvent() : SkyEvent("RainEffect 1", firstDay: 15, rate: 0.05f);

/// <summary>An aurora lights up, if it is night.</summary>
public sealed class AuroraEvent() : SkyEvent(nameof(AuroraEventEffect), firstDay: 10, rate: 0.075f)
{
    public override void OnTrigger()
    {
        if (!GameValue.Current.currentIsDay)
            base.OnTrigger();
    }
}
