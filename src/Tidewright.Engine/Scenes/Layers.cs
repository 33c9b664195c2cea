namespace Tidewright.Engine.Scenes;

/// <summary>The names that the game gives to the 32 object layers. Layer 0 is "Default".</summary>
public static class Layers
{
    public const int Default = 0;

    private static readonly Dictionary<string, int> Numbers = new() { [nameof(Default)] = Default };

    public static void Define(string name, int number) => Numbers[name] = number;

    public static int Named(string name) => Numbers[name];

    public static bool TryGet(string name, out int number) => Numbers.TryGetValue(name, out number);
}
