namespace Tidewright.Engine;

/// <summary>Where saves, the profile, mods and settings are kept.</summary>
public static class UserData
{
    /// <summary>The persistent data folder of this run. It exists.</summary>
    public static string Folder => GameLoop.Host.DataFolder;

    /// <summary>The folder that <c>TIDEWRIGHT_HOME</c> names, or else the system's usual place for this user.</summary>
    public static string UsualFolder =>
        Environment.GetEnvironmentVariable("TIDEWRIGHT_HOME") is { Length: > 0 } home
            ? Path.GetFullPath(home)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Tidewright"
            );
}
