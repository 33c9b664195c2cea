namespace Tidewright.Game.Framework;

/// <summary>Small helpers that every part of the game uses: random picks, geometry and text.</summary>
public static partial class BaseValueUtil
{
    /// <summary>The items in a random order, in which the first always comes last.</summary>
    public static List<T> DisorderItems<T>(IEnumerable<T> items)
    {
        List<T> shuffled = [];
        foreach (var item in items)
            shuffled.Insert(Chance.Range(0, shuffled.Count), item);
        return shuffled;
    }

    /// <summary>That many different items, or null when there are too few.</summary>
    public static List<T>? GetRandomList<T>(IEnumerable<T> items, int count)
    {
        List<T> remaining = [.. items];
        if (remaining.Count < count)
            return null;
        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var index = Chance.Range(0, remaining.Count);
            drawn.Add(remaining[index]);
            remaining.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>The running sums of the weights' shares; the last is 1.</summary>
    public static List<float> GetRandomQueue(IReadOnlyList<float> rangeItems)
    {
        var (total, sum) = (rangeItems.Sum(), 0f);
        return [.. rangeItems.Select(weight => (sum += weight) / total)];
    }

    /// <summary>A position picked by weight. A draw of the very total, as when all weigh 0, gives the list's length.</summary>
    public static int GetRandomQueueIndex(IReadOnlyList<float> rangeItems)
    {
        var draw = Chance.Range(0, rangeItems.Sum());
        for (var i = 0; i < rangeItems.Count; i++)
        {
            if (draw < rangeItems[i])
                return i;
            draw -= rangeItems[i];
        }
        return rangeItems.Count;
    }

    /// <summary>A point on, not inside, the circle of that radius about the origin.</summary>
    public static Vector2 GetRandomRangePoint(float range)
    {
        var x = Chance.Range(-range, range);
        return new Vector2(x, MathF.Sqrt(Math.Max(0, range * range - x * x)) * Maths.Sign(Chance.Range(-1f, 1f)));
    }
}
