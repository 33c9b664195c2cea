namespace Tidewright.Game.Crew;

/// <summary>A fever that climbs by day.</summary>
public sealed class HeatGerm : GermsUnit
{
    /// <summary>Degrees a second.</summary>
    public float heatSpeed;

    public override void OnEffect() =>
        EachFrame(person =>
        {
            if (GameValue.Current.currentIsDay)
                person.temperature += heatSpeed * Time.Delta;
        });
}
