namespace Tidewright.Game.Platform;

/// <summary>A workshop item that the platform has installed.</summary>
public sealed class ModInstallInfo
{
    /// <summary>In bytes.</summary>
    public ulong punSizeDisk;
    public string pchFolder = "";
    public uint punTimeStamp;
}
