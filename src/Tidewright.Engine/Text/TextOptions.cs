namespace Tidewright.Engine.Text;

/// <summary>Where a text stands in its box. The plain three are centred from top to bottom.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>What becomes of a text that is too large for its box.</summary>
public enum TextFit
{
    /// <summary>It leaves the box.</summary>
    Spill,

    /// <summary>It is cut short with "…".</summary>
    Ellipsis,

    /// <summary>It gets smaller until it fits, and is cut short if it does not at the smallest size.</summary>
    Shrink,
}

/// <summary>The motions that the tags wave, shake, bounce, wiggle and rainb give to their letters.</summary>
[Flags]
public enum TextEffects
{
    None = 0,
    Wave = 1,
    Shake = 2,
    Bounce = 4,
    Wiggle = 8,
    Rainbow = 16,
}
