namespace Tidewright.Game.Framework;

/// <summary>
/// What the player's data folder keeps across runs, by the name with which each failure is recorded, and what the
/// player is told once when one of them cannot be kept: the game plays on, but the player must know what is lost.
/// </summary>
public static class Kept
{
    public const string Settings = Engine.Json.Settings.FileName;
    public const string Profile = "profile";
    public const string Saves = "saves";
    public const string Mods = "mods";
    public const string Statistics = "statistics";

    private static readonly string[] Known = [Settings, Profile, Saves, Mods, Statistics];

    [PerRun]
    private static int told;

    /// <summary>Writes, and records what cannot be kept rather than let the failure end what the player is doing.</summary>
    /// <returns>Whether it was written.</returns>
    public static bool Try(string what, Action write)
    {
        if (UserData.Claim != FolderClaim.Held)
        {
            UserData.CannotKeep(what);
            return false;
        }
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (UserData.CannotKeep(what))
                DevLog.Warning($"The {what} could not be written: {error.Message}");
            return false;
        }
    }

    /// <summary>The notice of what has become unkept since the last one, or null when nothing has.</summary>
    public static (string Title, string Text)? TakeNotice()
    {
        if (UserData.Claim == FolderClaim.Unwritable)
            Array.ForEach(Known, what => UserData.CannotKeep(what));
        if (UserData.Unkept.Count == told)
            return null;
        told = UserData.Unkept.Count;
        var lines = UserData.Unkept.OrderBy(what => (uint)Array.IndexOf(Known, what)).Select(what => "• " + What(what));
        return (
            Tr("Some of your progress cannot be kept"),
            string.Join(
                "\n",
                [
                    Tr(
                        $"The game cannot write in its data folder, {UserData.Folder}. You may play on, but when you quit these are lost:"
                    ),
                    .. lines,
                    "",
                    Tr("Free some space on the disk, or make the folder writable, and start the game again."),
                ]
            )
        );
    }

    private static string What(string what) =>
        what switch
        {
            Settings => Tr("the options that you change"),
            Profile => Tr("your profile: medals, unlocked crew, and the voyage that Continue takes up"),
            Saves => Tr("your voyages: they cannot be saved"),
            Mods => Tr("which mods are enabled"),
            Statistics => Tr("your progress toward the achievements"),
            _ => what,
        };
}
