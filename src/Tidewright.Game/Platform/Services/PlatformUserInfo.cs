namespace Tidewright.Game.Platform;

/// <summary>Who is playing, as far as the platform knows.</summary>
public sealed class PlatformUserInfo
{
    public ulong userID;
    public string? userName;
    public string? platformName;
}
