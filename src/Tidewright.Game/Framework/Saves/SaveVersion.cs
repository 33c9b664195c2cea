namespace Tidewright.Game.Framework;

/// <summary>
/// The version of the game that wrote a save: two to four dotted numbers, and perhaps a pre-release name after a dash
/// ("1.2.0-beta"), which comes before the release of the same numbers. What follows a plus names a build and counts
/// for nothing.
/// </summary>
public readonly record struct SaveVersion(Version Numbers, string PreRelease) : IComparable<SaveVersion>
{
    public static SaveVersion Game { get; } = Parse(Constants.appVersion);

    /// <exception cref="FormatException">The text is no such version.</exception>
    public static SaveVersion Parse(string text) =>
        TryParse(text, out var version) ? version : throw new FormatException($"\"{text}\" is no version.");

    public static bool TryParse(string? text, out SaveVersion version)
    {
        version = default;
        if (text is null)
            return false;
        var release = text.Split('+')[0];
        var dash = release.IndexOf('-');
        var (numbers, preRelease) = dash < 0 ? (release, "") : (release[..dash], release[(dash + 1)..]);
        if (dash >= 0 && preRelease.Length == 0 || numbers.Any(char.IsWhiteSpace))
            return false;
        if (!Version.TryParse(numbers, out var parsed))
            return false;
        version = new(parsed, preRelease);
        return true;
    }

    /// <summary>Whether the text is a release written as the game writes its own: dotted numbers and no more.</summary>
    public static bool IsRelease(string text) =>
        TryParse(text, out var version) && version.PreRelease.Length == 0 && $"{version.Numbers}" == text;

    /// <summary>
    /// Whether it comes before a release by its numbers alone, the missing ones as 0: "1.2" is no earlier than "1.2.0".
    /// </summary>
    public bool IsBeforeRelease(SaveVersion release) => Padded(Numbers) < Padded(release.Numbers);

    public int CompareTo(SaveVersion other) =>
        Numbers.CompareTo(other.Numbers) is not 0 and var byNumbers ? byNumbers
        : PreRelease.Length == 0 || other.PreRelease.Length == 0 ? other.PreRelease.Length - PreRelease.Length
        : string.CompareOrdinal(PreRelease, other.PreRelease);

    public static bool operator <(SaveVersion left, SaveVersion right) => left.CompareTo(right) < 0;

    public static bool operator >(SaveVersion left, SaveVersion right) => left.CompareTo(right) > 0;

    public static bool operator <=(SaveVersion left, SaveVersion right) => left.CompareTo(right) <= 0;

    public static bool operator >=(SaveVersion left, SaveVersion right) => left.CompareTo(right) >= 0;

    private static Version Padded(Version numbers) =>
        new(numbers.Major, numbers.Minor, Math.Max(0, numbers.Build), Math.Max(0, numbers.Revision));

    public override string ToString() => PreRelease.Length == 0 ? $"{Numbers}" : $"{Numbers}-{PreRelease}";
}
