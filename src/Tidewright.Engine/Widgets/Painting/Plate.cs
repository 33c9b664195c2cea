namespace Tidewright.Engine.Widgets;

/// <summary>A rounded rectangle behind a widget.</summary>
/// <param name="Corner">The corners' radius; a large one makes a pill or a disc.</param>
/// <param name="Shadow">How far a soft shadow reaches beyond it.</param>
public readonly record struct Plate(Color Fill, Color Edge = default, float Corner = 0, float Shadow = 0)
{
    /// <summary>A corner that is as round as the size allows.</summary>
    public const float Round = 10_000;
}
