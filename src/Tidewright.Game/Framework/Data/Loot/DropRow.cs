using System.Text.RegularExpressions;

namespace Tidewright.Game.Framework;

/// <summary>
/// One row of a loot table. Content writes a phrase: the key, a count or a range with both ends included, then
/// perhaps a chance and "only", as in <c>wood 2-4</c> or <c>book 1 30% only</c>.
/// </summary>
public abstract partial class DropRow
{
    [Saved]
    public bool isRandomSize;

    /// <summary>From X up to, not including, Y.</summary>
    [Saved]
    public Cell sizeRange;

    [Saved]
    public bool isRandomDrop;

    [Saved]
    public float dropRate;

    /// <summary>Of a table's rows with this mark, only the first that succeeds yields.</summary>
    [Saved]
    public bool isOnly;

    protected abstract int FixedCount { get; }

    /// <summary>Rolls the row: whether it yields, and how many.</summary>
    public bool Parse(out int count)
    {
        count = 0;
        if (isRandomDrop && !Chance.Roll(dropRate))
            return false;
        count = isRandomSize ? Chance.Range(sizeRange.X, sizeRange.Y) : FixedCount;
        return true;
    }

    /// <summary>Takes the row's settings from its phrase, and gives what it names and its least count.</summary>
    protected (int Id, int Count) Read(ContentNode node, string section)
    {
        var parts = Phrase().Match(node.Text).Groups;
        if (!parts[0].Success)
            throw node.Error($"\"{node.Text}\" is no loot row, such as \"wood 2-4\" or \"book 1 30% only\"");
        var least = node.WithText(parts["least"].Value).Int;
        isRandomSize = parts["most"].Success;
        if (isRandomSize)
            sizeRange = new Cell(least, node.WithText(parts["most"].Value).Int + 1);
        isRandomDrop = parts["percent"].Success;
        if (isRandomDrop)
            dropRate = node.WithText(parts["percent"].Value).Float / 100;
        isOnly = parts["only"].Success;
        return (ContentLibrary.IdOf(section, node.WithText(parts["key"].Value)), least);
    }

    [GeneratedRegex(@"^(?<key>\S+) (?<least>\d+)(-(?<most>\d+))?( (?<percent>[\d.]+)%)?(?<only> only)?$")]
    private static partial Regex Phrase();
}
