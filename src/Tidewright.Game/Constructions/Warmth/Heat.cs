using System.Runtime.InteropServices;

namespace Tidewright.Game.Constructions;

/// <summary>What fires, heaters and coolers do to the things around them.</summary>
public static class Heat
{
    /// <summary>One frame of it. A heater only warms what is colder than its setting, and a cooler only cools what is warmer.</summary>
    /// <param name="rate">Degrees a second; negative cools.</param>
    /// <param name="dryingRate">Humidity a second; negative dries.</param>
    public static void Radiate(List<Entity> entities, float setting, float rate, float dryingRate)
    {
        // A heater reaches many things in each frame: what is the same for all of them is worked out once.
        var (direction, warming, drying) = (Maths.Sign(rate), rate * Time.Delta, dryingRate * Time.Delta);
        foreach (var entity in CollectionsMarshal.AsSpan(entities))
        {
            if (Maths.Sign(setting - entity.temperature) == direction)
                entity.temperature += warming;
            if (entity.Humidity is var humidity && humidity > 0)
                entity.Humidity = humidity + drying;
        }
    }
}
