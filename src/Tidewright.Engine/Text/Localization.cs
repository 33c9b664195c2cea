namespace Tidewright.Engine.Text;

/// <summary>The language that the player reads.</summary>
public static class Localization
{
    public const string English = "English";
    public const string Chinese = "Chinese";

    [PerRun]
    public static string Language { get; set; } = English;
}
