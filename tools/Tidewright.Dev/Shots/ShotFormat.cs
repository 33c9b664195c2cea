namespace Tidewright.Dev.Shots;

/// <summary>A language and a screen size in which every screen must look right.</summary>
public sealed record ShotFormat(string LanguageCode, string Language, Cell Size)
{
    /// <summary>The first is the one of a quick run.</summary>
    public static IReadOnlyList<ShotFormat> All { get; } =
    [
        new("en", Localization.English, new Cell(1280, 720)),
        new("en", Localization.English, new Cell(1920, 1080)),
        new("zh", Localization.Chinese, new Cell(1280, 720)),
        new("zh", Localization.Chinese, new Cell(1920, 1080)),
    ];

    /// <summary>As file names end, such as "en-720".</summary>
    public string Name => $"{LanguageCode}-{Size.Y}";
}
