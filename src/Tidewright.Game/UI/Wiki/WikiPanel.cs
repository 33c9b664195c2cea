/*
 * Stacks three views in one modal window and shows one according to two fields, chapter and page.
 * ShowItem picks a chapter and fills its list, a tile there sets the page, and Back undoes one
 * step. OnShowInfoAuto opens a page directly from an entity. The views read the fields through
 * their conditions, so changing state means only assigning them.
 */
namespace Tidewright.Game.UI;

/// <summary>The encyclopedia: a home page of chapters, the list of a chapter, and the page of one record.</summary>
public sealed class WikiPanel : Component
{
    private const int ItemsAcross = 7;

    /// <summary>
    /// Must keep the order of ItemKind, since the window title uses the kind as an index: Resource
    /// is 5 and finds the sixth entry.
    /// </summary>
    private static readonly (ItemKind Kind, string Title, string Picture)[] Chapters =
    [
        (ItemKind.Animal, TrLater("Animals"), "creatures/animals/puffin"),
        (ItemKind.Plant, TrLater("Plants"), "world/trees/coconut-tree"),
        (ItemKind.Construction, TrLater("Constructions"), "ui/modes/build"),
        (ItemKind.Role, TrLater("Crew"), "items/equipment/straw-hat"),
        (ItemKind.Other, TrLater("Sea and shore"), "world/landmarks/volcano"),
        (ItemKind.Resource, TrLater("Resources"), "items/food/pumpkin"),
        (ItemKind.Event, TrLater("Events"), "ui/icons/warning"),
        (ItemKind.Talent, TrLater("Talents"), "ui/icons/star"),
    ];

    /// <summary>
    /// Stays set while a page from its list is open, and is null on a page opened from an entity.
    /// </summary>
    private ItemKind? chapter;
    private WikiPage? page;
    private List<WikiPage> items = [];
    /// <summary>
    /// Made in OnCreate, which has to run before ShowItem fills it.
    /// </summary>
    private Stack itemPanel = null!;

    public enum ItemKind
    {
        Animal,
        Plant,
        Construction,
        Role,
        Other,
        Resource,
        Event,
        Talent,
    }

    private bool IsHome => chapter is null && page is null;
    private bool IsList => chapter is not null && page is null;

    public void GoHome() => (chapter, page) = (null, null);

    /// <summary>
    /// The pages are copied into a list once, so the count in the corner and the tiles agree. Old
    /// tiles are cleared first, or chapters would pile up.
    /// </summary>
    public void ShowItem(ItemKind kind)
    {
        (chapter, page, items) = (kind, null, [.. WikiPage.OfKind(kind)]);
        itemPanel.Clear();
        itemPanel.Append<Widget>(
            items.Count > 0
                ? Scroll(Grid(ItemsAcross, items.Select(WikiItemButton)).Gap(6))
                : Label(Tr("Nobody has written this chapter yet.")).Dim().At(Anchor.Center)
        );
    }

    public void OnShowInfoAuto(Entity entity) => (chapter, page) = (null, WikiPage.Of(entity));

    protected override void OnCreate()
    {
        // Eight chapters make four columns, so two rows.
        var homePage = Grid(
                Chapters.Length / 2,
                Chapters.Select(entry => ChapterButton(entry.Kind, Tr(entry.Title), entry.Picture))
            )
            .Gap(12);
        // These functions allow for a null page, as none is open at first.
        var infoPage = Row(
                Card(Icon(() => page?.Icon, 220)).Pad(20).VisibleWhen(() => page?.Icon is not null),
                Scroll(
                        Label(() => page?.Title ?? "").Bold().TextSize(40),
                        Column().Each(() => new[] { page }, shown => Label(shown?.Text() ?? ""))
                    )
                    .Height(580)
                    .Grow()
            )
            .Gap(28)
            .AlignTop();
        var corner = Row(
                Label(() => $"{items.Count}").Accent().Named("Count").VisibleWhen(() => IsList),
                Button(Picture.Named("ui/icons/back"), Tr("Back"), Back).VisibleWhen(() => !IsHome),
                IconButton("home", () => Tr("All chapters"), GoHome).VisibleWhen(() => !IsHome)
            )
            .Gap(12);
        itemPanel = Stack().VisibleWhen(() => IsList);
        this.ShowWindow(
                () => chapter is { } kind ? $"{Tr("Wiki")} · {Tr(Chapters[(int)kind].Title)}" : Tr("Wiki"),
                Stack(homePage.VisibleWhen(() => IsHome), itemPanel, infoPage.VisibleWhen(() => page is not null)),
                WindowFlags.Modal,
                corner
            )
            .Size(1180, 720);
    }

    protected override void OnDestroyed() => ViewPanel.OnCloseWindows();

    /// <summary>
    /// The right side is read before either field changes: from a page in Plant it gives Plant and
    /// no page, and from the list, or a page without a chapter, home.
    /// </summary>
    private void Back() => (chapter, page) = (page is null ? null : chapter, null);

    private Button ChapterButton(ItemKind kind, string title, string picture) =>
        Button(Column(Icon(picture, 140), Heading(title)).Centered(), () => ShowItem(kind)).Height(290);

    private Button WikiItemButton(WikiPage item) =>
        TileButton(item.Icon, () => item.Title, () => page = item, 72).Height(112);
}
