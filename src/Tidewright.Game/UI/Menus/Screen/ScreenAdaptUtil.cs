namespace Tidewright.Game.UI;

/// <summary>In the portal edition, keeps a widget that is anchored to one side clear of a phone's notch and rounded corners.</summary>
public sealed class ScreenAdaptUtil : Component
{
    private static readonly Vector2 safeOffsetMin = new(96, 0);

    /// <summary>The room to leave at either side of the screen; none in the desktop edition.</summary>
    public static Vector2 GetSafeOffset() => VersionMode.isMQuorv ? safeOffsetMin : Vector2.Zero;

    protected override void OnBeforeFirstFrame()
    {
        var widget = Require<Widget>();
        if (widget.Anchor is { } anchor)
            widget.Offset += GetSafeOffset() * Math.Sign(1 - anchor.Min.X - anchor.Max.X);
    }
}
