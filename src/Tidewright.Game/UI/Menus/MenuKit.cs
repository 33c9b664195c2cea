namespace Tidewright.Game.UI;

/// <summary>The few shapes that the menus' pages share.</summary>
public static class MenuKit
{
    private const float CaptionWidth = 220;

    public static Picture MenuIcon(string name) => Picture.Named("ui/icons/" + name);

    /// <summary>A page of the main menu, with the way back in its corner.</summary>
    public static Column Page(string title, Action back, params IEnumerable<Component?> content) =>
        Panel([Row(Heading(title).Grow(), Button(MenuIcon("back"), Tr("Main menu"), back)), Divider(), .. content])
            .Backed(Theme.PanelPlate with { Fill = Theme.Ground })
            .At(Anchor.Center, Theme.PanelPadding);

    /// <summary>A control after its caption.</summary>
    public static Row Setting(string caption, Widget control) =>
        Row(Label(caption).Width(CaptionWidth), control.Grow());

    /// <summary>One button for each value of an enumeration, of which the current one is down.</summary>
    public static Row Choice<T>(Func<T, string> caption, Func<T> current, Action<T> choose)
        where T : struct, Enum =>
        Row(
                Enum.GetValues<T>()
                    .Select(value =>
                        Button(caption(value), () => choose(value))
                            .ChosenWhen(() => current().Equals(value))
                            .Pad(6, 5)
                            .Grow()
                    )
            )
            .Gap(6);
}
