using System.Globalization;

namespace Tidewright.Engine.Text;

/// <summary>The language that the player reads, and the one way in which numbers are written in both.</summary>
public static class Localization
{
    public const string English = "English";
    public const string Chinese = "Chinese";

    private const string SettingsKey = "Language";
    private const string ChineseCode = "zh";

    [PerRun]
    private static string language = English;

    /// <summary>Raised after the language has changed. Bound labels follow by themselves.</summary>
    [field: PerRun]
    public static event Action? Changed;

    public static IReadOnlyList<string> Languages { get; } = [English, Chinese];

    /// <summary>Culture-free, except that "p0" prints "25%". It is the current culture of every thread.</summary>
    public static CultureInfo Culture { get; } = MakeCulture();

    /// <summary><see cref="English"/> or <see cref="Chinese"/>. Setting it keeps the choice for the next start.</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (!Languages.Contains(value))
                throw new ArgumentException($"No language \"{value}\".");
            Settings.SetString(SettingsKey, value);
            if (language == value)
                return;
            language = value;
            Changed?.Invoke();
        }
    }

    internal static void Start(string systemLanguage)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = Culture;
        var usual = systemLanguage == ChineseCode ? Chinese : English;
        language = Settings.GetString(SettingsKey, usual, Languages.Contains);
    }

    private static CultureInfo MakeCulture()
    {
        const int signRightAfterNumber = 1;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.PercentPositivePattern = signRightAfterNumber;
        culture.NumberFormat.PercentNegativePattern = signRightAfterNumber;
        return CultureInfo.ReadOnly(culture);
    }
}
