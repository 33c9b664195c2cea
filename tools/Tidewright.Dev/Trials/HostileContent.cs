namespace Tidewright.Dev.Trials;

/// <summary>Content that a mod may hand the game, beyond any that it ships, to stop it or exhaust its stack.</summary>
public static class HostileContent
{
    /// <summary>A template whose components are lists nested 200,000 deep, from its third line.</summary>
    public static string Deep =>
        $"templates:\n  - key: deep\n    components: {new string('[', 200_000)}{new string(']', 200_000)}";

    /// <summary>The template of the <see cref="Wide"/> content that inherits the most.</summary>
    public const string WideTop = "wide-16-0";

    /// <summary>Six bases on each of sixteen levels, each inheriting all six below: 6^16 resolutions.</summary>
    public static string Wide =>
        "templates:\n"
        + string.Join(
            '\n',
            Enumerable
                .Range(0, 17)
                .SelectMany(level => Enumerable.Range(0, 6).Select(i => $"  - key: wide-{level}-{i}" + Bases(level)))
        );

    private static string Bases(int level) =>
        level == 0
            ? ""
            : $"\n    inherits: [{string.Join(", ", Enumerable.Range(0, 6).Select(i => $"wide-{level - 1}-{i}"))}]";
}
