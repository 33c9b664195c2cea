namespace Tidewright.Engine.Widgets;

/// <summary>A distance on each side of a rectangle. A plain number stands for the same on all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The room that they take across and upward.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public Rect Inside(Rect area) => new(area.Min + new Vector2(Left, Bottom), Vector2.Max(area.Size - Size, default));
}
