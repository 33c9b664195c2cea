namespace Tidewright.Game.UI;

/// <summary>A row of tabs over pages of which one shows.</summary>
public sealed class GameTab : Column
{
    private readonly Row tabButtons;
    private readonly List<Widget> pages = [];

    internal GameTab()
    {
        tabButtons = Append(Row().Gap(6));
    }

    /// <summary>The page that shows; beyond the last, none does.</summary>
    public int PageIndex { get; private set; }

    /// <summary>Whether it is always as large as its largest page, so that its window keeps one size across the tabs.</summary>
    public bool KeepsLargestPage { get; init; }

    public void SwitchShowPage(int index) => PageIndex = index;

    public GameTab Page(string title, Widget page) => Page(() => title, page);

    public GameTab Page(Func<string> title, Widget page)
    {
        var index = pages.Count;
        tabButtons.Append(
            Button(title, () => SwitchShowPage(index)).ChosenWhen(() => PageIndex == index).Pad(8, 5).Grow()
        );
        pages.Add(Append(Column(page.Grow()).Grow().VisibleWhen(() => PageIndex == index)));
        return this;
    }

    // The hidden pages take no room, but they can still be measured; the shown one grows into what they would need.
    protected override Vector2 MeasureContent(float offeredWidth)
    {
        var size = base.MeasureContent(offeredWidth);
        if (!KeepsLargestPage || PageIndex >= pages.Count)
            return size;
        var shown = pages[PageIndex].Measure(offeredWidth);
        var largest = shown;
        foreach (var page in pages)
            largest = Vector2.Max(largest, page.Measure(offeredWidth));
        return new Vector2(Math.Max(size.X, largest.X), size.Y + largest.Y - shown.Y);
    }
}
