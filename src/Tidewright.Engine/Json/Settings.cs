using System.Text.Json;

namespace Tidewright.Engine.Json;

/// <summary>
/// The player's integers, floats and texts that outlive the program, by key. Every change is written at once. A key
/// holds one kind of value; asked for as another kind, it gives the fallback.
/// </summary>
public static class Settings
{
    private const string FileName = "settings.json";
    private const string DamagedSuffix = ".damaged";

    [PerRun]
    private static Dictionary<string, object>? loaded;

    private static string FilePath => Path.Combine(UserData.Folder, FileName);

    private static Dictionary<string, object> Values => loaded ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            Store();
    }

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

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
                if (File.Exists(FilePath))
                    return SaveJson.Read<SettingsFile>(File.ReadAllText(FilePath)).ToValues();
            }
            catch (JsonException error)
            {
                File.Move(FilePath, FilePath + DamagedSuffix, overwrite: true);
                DevLog.Warning($"The settings were damaged and are kept as {FileName}{DamagedSuffix}: {error.Message}");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"The settings could not be read: {error.Message}");
        }
        return [];
    }

    private static void Store()
    {
        try
        {
            // Owner only: the settings may hold the account that sends diagnostic reports.
            SafeFile.Write(FilePath, SaveJson.Write(SettingsFile.Of(Values), pretty: true), ownerOnly: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.Error($"The settings could not be written: {error.Message}");
        }
    }
}
