/*
 * Builds one button for each entry when the box is constructed, and afterwards only shows or hides
 * those buttons as the player types.
 */
namespace Tidewright.Game.UI;

/// <summary>A list of buttons under a field that leaves only those whose caption holds what is typed.</summary>
public sealed class SearchBox(string title, IEnumerable<(Picture? Icon, string Caption, Action Click)> entries)
    : Component
{
    /// <summary>
    /// The entries are walked once, here, so later changes to their source do not reach the box.
    /// </summary>
    private readonly List<(string Caption, Button Button)> items =
    [
        .. entries.Select(entry =>
            (
                entry.Caption,
                Button(Row(Icon(entry.Icon, 30), Label(entry.Caption).Small().OneLine().Grow()), entry.Click).Width(258)
            )
        ),
    ];

    /// <summary>
    /// The match is exact in case: "iron" does not find "Iron". An emptied field shows every button
    /// again, since any caption contains the empty string.
    /// </summary>
    public void OnSearch(string str) => items.ForEach(item => item.Button.IsVisible = item.Caption.Contains(str));

    protected override void OnCreate() =>
        this.Show(
            Card(
                    Row(
                        Label(title).Bold(),
                        InputField(changed: OnSearch, placeholder: Tr("Search"))
                            .Filtered()
                            .Named("Search " + title)
                            .Grow()
                    ),
                    Scroll(Wrap(items.Select(item => item.Button))).Height(520)
                )
                .Grow()
        );
}
