namespace Tidewright.Game.UI;

public static partial class GameKit
{
    /// <summary>The frame of a panel in the HUD's left area; its close button destroys <paramref name="owner"/>.</summary>
    public static Column SidePanel(Component owner, string title, params IEnumerable<Component?> content) =>
        Panel([
            Row(
                Heading(title).Grow(),
                IconButton("close", () => Tr("Close"), () => owner.SceneObject.Destroy()).Toned(Tone.Quiet)
            ),
            .. content,
        ]);

    /// <summary>
    /// Sizes a panel of the HUD's left area. It asks for this height, and gives way where the ship's panels above it
    /// leave less room, as they do when they grow a line: what scrolls in it gets shorter, rather than the panel
    /// hanging off the bottom.
    /// </summary>
    public static T LeftAreaSize<T>(this T panel, float width, float height)
        where T : Widget => panel.Width(width).MinHeight(height);

    /// <summary>Rows under a line and a small title; nothing at all when there are none.</summary>
    public static Column? Section(string title, params IEnumerable<Widget?> rows) =>
        rows.OfType<Widget>().ToList() is [_, ..] shown
            ? Column([Divider(), Label(title).Small().Dim(), .. shown]).Gap(6)
            : null;

    /// <summary>A box that is ticked while a goal is met.</summary>
    public static Stack Tick(Func<bool> isMet) =>
        Stack(Image(Picture.Named("ui/icons/check")).At(Anchor.Fill).VisibleWhen(isMet))
            .Size(28)
            .Backed(new Plate(Theme.Well, Theme.DimText, Corner: 5));

    /// <summary>One row for each item of a list that changes, or a few words while it is empty.</summary>
    public static Column Listing<T>(Func<IReadOnlyCollection<T>> items, Func<T, Component> row, string whenEmpty) =>
        Column(Label(whenEmpty).Dim().VisibleWhen(() => items().Count == 0)).Gap(4).Each(items, row);

    /// <summary>A button with a picture above a short caption, as on the bottom bar and in the build menu.</summary>
    public static Button TileButton(Picture? icon, Func<string> caption, Action click, float iconSize = 36) =>
        Button(
                Column(
                        Row(Icon(icon, iconSize)).Centered(),
                        Label(caption)
                            .TextSize(17)
                            .Centered()
                            .Do(label => (label.Wraps, label.Fit) = (false, TextFit.Shrink))
                    )
                    .Gap(0),
                click
            )
            .Pad(4, 3);
}
