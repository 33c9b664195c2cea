namespace Tidewright.Game.UI;

/// <summary>A row of tabs over pages of which one shows.</summary>
public sealed class GameTab : Column
{
    private readonly Row tabButtons;
    private int pageCount;

    internal GameTab()
    {
        tabButtons = Append(Row().Gap(6));
    }

    /// <summary>The page that shows; beyond the last, none does.</summary>
    public int PageIndex { get; private set; }

    public void SwitchShowPage(int index) => PageIndex = index;

    public GameTab Page(string title, Widget page) => Page(() => title, page);

    public GameTab Page(Func<string> title, Widget page)
    {
        var index = pageCount++;
        tabButtons.Append(
            Button(title, () => SwitchShowPage(index)).ChosenWhen(() => PageIndex == index).Pad(8, 5).Grow()
        );
        Append(Column(page.Grow()).Grow().VisibleWhen(() => PageIndex == index));
        return this;
    }
}
