namespace Tidewright.Game.Creatures;

/// <summary>The one place where slain monsters are reported, for the occult studies that they pay for.</summary>
public static class Kills
{
    [field: PerWorld]
    public static event Action<int>? Counted;

    public static void Add(int count) => Counted?.Invoke(count);
}
