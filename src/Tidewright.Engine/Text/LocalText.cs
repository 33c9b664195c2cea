namespace Tidewright.Engine.Text;

/// <summary>A text of the content in both languages. As a string it is the one in the current language.</summary>
public sealed record LocalText(string En, string Zh)
{
    public static LocalText Empty { get; } = new("", "");

    public static implicit operator string(LocalText text) => text.ToString();

    /// <summary>Puts each text into the line at its position. A line stays where the language has no text for it.</summary>
    public static void Translate(List<LocalText> texts, List<string> lines)
    {
        for (var i = 0; i < texts.Count; i++)
            if (i < lines.Count)
                lines[i] = texts[i].Or(lines[i]);
            else
                lines.Add(texts[i]);
    }

    /// <summary>The text in the current language, or the fallback when there is none.</summary>
    public string Or(string fallback) => ToString() is { Length: > 0 } text ? text : fallback;

    public override string ToString() => Localization.Language == Localization.Chinese ? Zh : En;
}
