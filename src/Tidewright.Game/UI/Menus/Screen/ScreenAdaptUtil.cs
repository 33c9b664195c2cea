namespace Tidewright.Game.UI;

/// <summary>In the portal edition, keeps a widget that is anchored to one side clear of a phone's notch and rounded corners.</summary>
public sealed class ScreenAdaptUtil : Component
{
    private static readonly Vector2 safeOffsetMin = new(96, 0);

    /// <summary>The shift that it gave its widget.</summary>
    public Vector2 safeOffset;

    /// <summary>No shift up or down.</summary>
    public bool isLockY = true;

    /// <summary>Its widget is placed by its right side, and moves left.</summary>
    public bool isRight;

    /// <summary>
    /// The part of the screen that no notch or rounded corner covers. Neither a window nor a browser page reports such
    /// an edge, so it is the whole screen, and the least shift applies.
    /// </summary>
    private static Rect SafeArea => new(Vector2.Zero, ScreenCanvas.Reference);

    /// <summary>The room to leave at the side of the screen: what its unsafe edge takes, and at least 96 across.</summary>
    public static Vector2 GetSafeOffset(bool isLockY)
    {
        var unsafeEdge = ScreenCanvas.Reference - SafeArea.Max;
        var across = Math.Abs(safeOffsetMin.X) > Math.Abs(unsafeEdge.X) ? safeOffsetMin.X : unsafeEdge.X;
        return new Vector2(across, isLockY ? 0 : unsafeEdge.Y);
    }

    protected override void OnBeforeFirstFrame()
    {
        var widget = Require<Widget>();
        if (!VersionMode.isMQuorv || widget.Anchor is not { } anchor)
            return;
        // The side that it keeps to is the one that its pivot leans to; one pivoted at its middle stays where it is.
        var pivot = widget.Pivot?.X ?? (anchor.Min.X + anchor.Max.X) / 2;
        if (pivot == 0.5f)
            return;
        isRight = pivot > 0.5f;
        safeOffset = GetSafeOffset(isLockY) * (isRight ? -1 : 1);
        widget.Offset += safeOffset;
    }
}
