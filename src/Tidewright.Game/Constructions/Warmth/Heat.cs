namespace Tidewright.Game.Constructions;

/// <summary>What fires, heaters and coolers do to the things around them.</summary>
public static class Heat
{
    /// <summary>One frame of it. A heater only warms what is colder than its setting, and a cooler only cools what is warmer.</summary>
    /// <param name="rate">Degrees a second; negative cools.</param>
    /// <param name="dryingRate">Humidity a second; negative dries.</param>
    public static void Radiate(List<Entity> entities, float setting, float rate, float dryingRate)
    {
        foreach (var entity in entities)
        {
            if (Maths.Sign(setting - entity.temperature) == Maths.Sign(rate))
                entity.temperature += rate * Time.Delta;
            if (entity.Humidity > 0)
                entity.Humidity += dryingRate * Time.Delta;
        }
    }
}
