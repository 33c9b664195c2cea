using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>
/// The player's integers, floats and texts that outlive the program, by key. Every change is written at once. A key
/// holds one kind of value; asked for as another kind, it gives the fallback. The file is the player's to edit, so a
/// reader that knows what a key may hold asks with its range: a value outside it, or of another kind, is forgotten, so
/// that the default stands, and <see cref="TakeResetNotice"/> tells that it happened.
/// </summary>
public static class Settings
{
    /// <summary>Also what <see cref="UserData.Unkept"/> calls the settings.</summary>
    public const string FileName = "settings.json";

    [PerRun]
    private static Dictionary<string, object>? loaded;

    [PerRun]
    private static bool wereReset;

    private static string FilePath => Path.Combine(UserData.Folder, FileName);

    private static Dictionary<string, object> Values => loaded ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>The integer, or the fallback when the key is missing; a stored value outside min..max is reset to it.</summary>
    public static int GetInt(string key, int fallback, int min, int max) =>
        Checked(key, fallback, value => value >= min && value <= max);

    /// <inheritdoc cref="GetInt(string, int, int, int)"/>
    /// <remarks>Not a number is outside every range.</remarks>
    public static float GetFloat(string key, float fallback, float min, float max) =>
        Checked(key, fallback, value => value >= min && value <= max);

    /// <summary>The text, or the fallback when the key is missing; a stored text that is not sound is reset to it.</summary>
    public static string GetString(string key, string fallback, Func<string, bool> isSound) =>
        Checked(key, fallback, isSound);

    /// <summary>0 or 1 as false or true; another stored value is reset to the fallback.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0, 0, 1) != 0;

    /// <summary>
    /// Whether the file was damaged or a value was reset since the last call, so that the player can be told once.
    /// </summary>
    public static bool TakeResetNotice()
    {
        _ = Values;
        var was = wereReset;
        wereReset = false;
        return was;
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            Store();
    }

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static T Checked<T>(string key, T fallback, Func<T, bool> isSound)
        where T : notnull
    {
        if (!Values.TryGetValue(key, out var stored))
            return fallback;
        if (stored is T value && isSound(value))
            return value;
        // Forgotten rather than overwritten: a missing key is what each reader knows how to start from.
        DevLog.Warning($"The setting {key} held {stored}, which it cannot; it is back to its default.");
        wereReset = true;
        Remove(key);
        return fallback;
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;
        Values[key] = value;
        Store();
    }

    private static Dictionary<string, object> Load()
    {
        try
        {
            try
            {
                // Something else under its name takes every change that the player makes.
                if (Directory.Exists(FilePath))
                    UserData.CannotKeep(FileName);
                if (File.Exists(FilePath))
                {
                    var values = SettingsFile.Read(BoundedFile.Text(FilePath, BoundedFile.Record), out var leftOut);
                    if (leftOut)
                    {
                        wereReset = true;
                        DevLog.Warning("Some settings held what no setting can, and are back to their defaults.");
                        Store(values);
                    }
                    return values;
                }
            }
            catch (Exception error) when (error is JsonException or UnreadableFileException)
            {
                wereReset = true;
                SafeFile.SetAside(FilePath);
                DevLog.Warning(
                    $"The settings were damaged and are kept as {FileName}{SafeFile.AsideSuffix}: {error.Message}"
                );
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Its values may still be there for the next run: nothing written now replaces them.
            DevLog.Warning($"The settings could not be read: {error.Message}");
            UserData.CannotKeep(FileName);
        }
        return [];
    }

    private static void Store() => Store(Values);

    private static void Store(Dictionary<string, object> values)
    {
        if (UserData.Claim != FolderClaim.Held || UserData.Unkept.Contains(FileName))
        {
            UserData.CannotKeep(FileName);
            return;
        }
        try
        {
            // Owner only: the settings may hold the account that sends diagnostic reports.
            SafeFile.Write(FilePath, SaveJson.Write(SettingsFile.Of(values), pretty: true), ownerOnly: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The player is told once what is not kept; the problem report is for faults of the game.
            if (UserData.CannotKeep(FileName))
                DevLog.Warning($"The settings could not be written: {error.Message}");
        }
    }
}
