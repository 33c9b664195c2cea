namespace Tidewright.Game.Platform;

/// <summary>How screens differ in the portal edition, where there is neither keyboard nor window and the screen is small.</summary>
public static class PortalAdapters
{
    /// <summary>On a phone, a smaller text grows toward this size wherever its box has room for it.</summary>
    public const float fontSizeMin = 20;

    /// <summary>The control, or nothing in the portal edition.</summary>
    public static T? DesktopOnly<T>(this T control)
        where T : Component => VersionMode.isMQuorv ? null : control;
}
