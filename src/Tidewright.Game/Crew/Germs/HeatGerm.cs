namespace Tidewright.Game.Crew;

/// <summary>A fever that climbs by day.</summary>
public sealed class HeatGerm : GermsUnit
{
    /// <summary>Degrees a second.</summary>
    public float heatSpeed;

    protected override void OnUpdate()
    {
        if (!GameValue.Current.currentIsDay)
            return;
        foreach (var person in Crew)
            person.temperature += heatSpeed * Time.Delta;
    }
}
