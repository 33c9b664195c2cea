namespace Tidewright.Game.Crew;

/// <summary>One of a person's abilities.</summary>
public sealed class BaseProperty
{
    /// <summary>The rolled value with every lasting change: stars, talents, books and worn equipment.</summary>
    [Saved]
    public float baseValue;

    /// <summary>Passing changes. Whoever adds to it takes the same amount back.</summary>
    public float tempValue;

    public float Value => baseValue + tempValue;
}
