/*
 * Each frame this picks the light that fits the current day, full moon or night, publishes its
 * rate at once and eases the shared global light toward its colour and intensity. Lightning
 * flashes drive the same light through Blend.
 */
namespace Tidewright.Game.World;

/// <summary>Leads the world's light through day, night and the nights of the full moon.</summary>
public sealed class LightManager : SceneService<LightManager>
{
    private const float FullMoonLightRate = 0.5f;
    private const float CloseEnough = 0.001f;

    public GlobalLight globalLight = null!;
    public Color dayColor = Color.White;
    public Color nightColor;
    public Color fullMoonColor;
    public float dayIntensity = 1;
    public float nightIntensity = 0.4f;
    public float fullMoonIntensity = 0.6f;
    public float speed;

    /// <summary>
    /// Day is tested first, so a full moon counts only once currentIsDay is false.
    /// </summary>
    private (Color Color, float Intensity, float Rate) Target =>
        GameValue.Current switch
        {
            { currentIsDay: true } => (dayColor, dayIntensity, 1),
            { isFullMoon: true } => (fullMoonColor, fullMoonIntensity, FullMoonLightRate),
            _ => (nightColor, nightIntensity, 0),
        };

    /// <summary>Moves the light a share of the way toward another.</summary>
    public void Blend(Color color, float intensity, float share)
    {
        globalLight.color = Color.Lerp(globalLight.color, color, Maths.Clamp01(share));
        globalLight.intensity = Maths.Lerp(globalLight.intensity, intensity, share);
    }

    protected override void OnBeforeFirstFrame() => Blend(Target.Color, Target.Intensity, 1);

    protected override void OnFrame()
    {
        (var color, var intensity, GameValue.Current.globalLightRate) = Target;
        // Each step closes a share of the remaining gap: at speed 2 and a 0.02 second frame, 0.4
        // heading for 1 becomes 0.424.
        if (MathF.Abs(globalLight.intensity - intensity) > CloseEnough)
            Blend(color, intensity, Time.Delta * speed);
    }
}
