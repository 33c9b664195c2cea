namespace Tidewright.Game.Creatures;

/// <summary>What the crop beside it needs, and how it fared in its last growth step.</summary>
public sealed class CropState : Component
{
    /// <summary>The lowest and the highest temperature at which it grows.</summary>
    public Vector2 temperatureRange;

    /// <summary>Water a day.</summary>
    public float useWaterSpeed = 1;

    /// <summary>Health a day: gained while it grows and lost while it cannot.</summary>
    public float hurtSpeed;

    /// <summary>At 1 it ripens in a day.</summary>
    public float growthSpeed;

    public bool isWater { get; set; } = true;
    public bool isTemperature { get; set; } = true;
    public bool isFertility { get; set; }
}
