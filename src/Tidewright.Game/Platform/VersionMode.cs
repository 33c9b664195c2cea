namespace Tidewright.Game.Platform;

/// <summary>Which edition this build is: the desktop game, or the portal edition with its touch controls.</summary>
public static class VersionMode
{
    /// <summary>True in a build made with <c>-p:Edition=Portal</c>. Only tests set it.</summary>
    [PerRun]
    public static bool isMQuorv { get; internal set; }
#if PORTAL_EDITION
        = true;
#endif
}
