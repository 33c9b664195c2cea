namespace Tidewright.Game.UI;

/// <summary>In the portal edition, keeps a widget that is anchored to one side clear of a phone's notch and rounded corners.</summary>
public sealed class ScreenAdaptUtil : Component
{
    private static readonly Vector2 safeOffsetMin = new(96, 0);

    protected override void OnBeforeFirstFrame()
    {
        var widget = Require<Widget>();
        if (!VersionMode.isMQuorv || widget.Anchor is not { } anchor)
            return;
        widget.Offset += safeOffsetMin * Math.Sign(1 - anchor.Min.X - anchor.Max.X);
    }
}
