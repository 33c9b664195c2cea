/*
 * Raises mood and vigour on each frame while a timer recolours the night sky that all the game
 * shares. OnEnded puts back the plain intensity and colour, which were read from the
 * LightManager's template at the start.
 */
namespace Tidewright.Game.Progression;

/// <summary>An aurora, which colours the night and lifts the crew's mood and vigour.</summary>
public sealed class AuroraEventEffect : WeatherEffect
{
    private const float SecondsBetweenColors = 10;

    private static readonly Cell LifeRange = new(48, 144);
    private static readonly Vector2 IntensityRange = new(0.5f, 1);
    private static readonly Color[] auroraColors =
    [
        new(0.9150943f, 0.366901f, 0.8477723f),
        new(0.3160377f, 0.5599682f, 1),
        new(0.2133321f, 0.8875836f, 0.9622642f),
    ];

    /// <summary>
    /// Points per second for mood and vigour alike: at 0.25, an aurora of 48 seconds adds 12 to
    /// each.
    /// </summary>
    public float speed = 0.25f;

    private float intensity;
    private Color nightColor;

    private static LightManager Sky => LightManager.Instance;

    protected override void OnBeforeFirstFrame()
    {
        // An aurora that begins during another must not take that one's colours for the plain night.
        var plain = Template.Of<LightManager>().Prototype.Require<LightManager>();
        (intensity, nightColor) = (plain.nightIntensity, plain.nightColor);
        // The sky keeps its look for the first ten seconds, since the first change waits a full
        // interval.
        Every(SecondsBetweenColors, OnLightColor, firstAfter: SecondsBetweenColors);
        Announce(Tips.Aurora, LifeRange);
    }

    protected override void OnFrame()
    {
        foreach (var person in People)
        {
            person.MoodDegree += speed * Time.Delta;
            person.VigorDegree += speed * Time.Delta;
        }
    }

    protected override void OnEnded() => (Sky.nightIntensity, Sky.nightColor) = (intensity, nightColor);

    private static void OnLightColor() =>
        (Sky.nightIntensity, Sky.nightColor) = (Chance.Between(IntensityRange), Chance.Pick(auroraColors));
}
