namespace Tidewright.Engine.Widgets;

/// <summary>Where children go in room that they do not fill. The start is the left or the top.</summary>
public enum Placing
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>A container that sets its children one after another, with a gap between them.</summary>
public abstract class Flow : Widget
{
    private readonly List<Widget> items = [];

    public float Spacing
    {
        get;
        set => Relayout(ref field, value);
    } = Theme.Gap;

    /// <summary>Where the children go from left to right.</summary>
    public Placing Across
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where the children go from top to bottom.</summary>
    public Placing Down
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The children that have no anchor, as of the last <see cref="GatherItems"/>.</summary>
    private protected ListView<Widget> Items => new(items);
    private protected float Gaps => Spacing * Math.Max(items.Count - 1, 0);

    /// <summary>How much of the spare room lies before the children.</summary>
    private protected static float Lead(Placing placing, float spare) =>
        placing switch
        {
            Placing.Center => spare / 2,
            Placing.End => spare,
            _ => 0,
        };

    private protected int GatherItems()
    {
        items.Clear();
        foreach (var child in Children)
            if (child.Anchor is null)
                items.Add(child);
        return items.Count;
    }

    /// <summary>Raises the growing items to their shares of the room; one that is larger already stays so.</summary>
    private protected void Spread(Span<float> sizes, float room)
    {
        var perShare = float.PositiveInfinity;
        for (var round = 0; round <= sizes.Length; round++)
        {
            var (left, shares) = (room, 0f);
            for (var i = 0; i < sizes.Length; i++)
            {
                if (items[i].GrowShare > 0 && sizes[i] <= perShare * items[i].GrowShare)
                    shares += items[i].GrowShare;
                else
                    left -= sizes[i];
            }
            if (shares == 0)
                return;
            if (left / shares == perShare)
                break;
            perShare = left / shares;
        }
        for (var i = 0; i < sizes.Length; i++)
            sizes[i] = Math.Max(sizes[i], perShare * items[i].GrowShare);
    }

    /// <summary>Cuts the largest sizes down to a common one, none below its floor, until all fit. Returns whether they do.</summary>
    private protected static bool Squeeze(Span<float> sizes, ReadOnlySpan<float> floors, float room)
    {
        const int Halvings = 20;
        if (Sum(sizes) <= room + 0.01f)
            return true;
        var (low, high) = (0f, Math.Max(room, 0));
        for (var round = 0; round < Halvings; round++)
        {
            var (cap, total) = ((low + high) / 2, 0f);
            for (var i = 0; i < sizes.Length; i++)
                total += Math.Min(sizes[i], Math.Max(cap, floors[i]));
            (low, high) = total > room ? (low, cap) : (cap, high);
        }
        for (var i = 0; i < sizes.Length; i++)
            sizes[i] = Math.Min(sizes[i], Math.Max(low, floors[i]));
        return Sum(sizes) <= room + 0.01f;
    }

    private protected static float Sum(ReadOnlySpan<float> sizes)
    {
        var sum = 0f;
        foreach (var size in sizes)
            sum += size;
        return sum;
    }
}
