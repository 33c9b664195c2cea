namespace Tidewright.Engine.Text;

/// <summary>What the two writing systems ask of a text: telling them apart, and where a line may end.</summary>
public static class Script
{
    private const string NeverFirst = "，。、；：？！）】》〉」』〕｝”’…—～·％℃°,.;:?!)]}>%";
    private const string NeverLast = "（【《〈「『〔｛“‘([{<";

    /// <summary>Whether it holds a Chinese character or full-width punctuation.</summary>
    public static bool HasChinese(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            if (IsChinese(character))
                return true;
        return false;
    }

    /// <summary>English breaks after spaces and dashes, Chinese anywhere; neither parts punctuation from its word.</summary>
    internal static bool MayBreak(in Letter before, in Letter after)
    {
        if (after.IsSpace)
            return false;
        if (before.IsSpace)
            return true;
        if (IsAmong(NeverFirst, after.Code) || IsAmong(NeverLast, before.Code))
            return false;
        return IsChinese(before.Code)
            || IsChinese(after.Code)
            || before.Code is '-' or '—' or '/' && after.Code is not (>= '0' and <= '9');
    }

    private static bool IsChinese(int code) =>
        code is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    private static bool IsAmong(string characters, int code) =>
        code <= char.MaxValue && characters.Contains((char)code);
}
