namespace Tidewright.Game.UI;

/// <summary>What the tech tree and the occult tree are both made of.</summary>
public static class ResearchKit
{
    private const float OutOfReachOpacity = 0.5f;

    /// <summary>The button of one node: green once researched, faint while it is out of reach.</summary>
    /// <param name="cost">The picture of its currency, and how much of that it takes.</param>
    public static Button Node(
        Picture icon,
        Func<string> title,
        (string Icon, float Amount) cost,
        Func<bool> isInReach,
        Func<bool> isStudied,
        Func<bool> isResearched,
        Action click
    )
    {
        var face = Row(
                Icon(icon, 44),
                Label(title).Small().Do(label => label.Fit = TextFit.Shrink).Grow(),
                Row(Icon(cost.Icon, 20), Label($"{cost.Amount:0}").Small().Accent())
                    .Gap(0)
                    .VisibleWhen(() => !isStudied() && !isResearched()),
                Icon("ui/icons/clock", 26).VisibleWhen(isStudied),
                Icon("ui/icons/check", 26).VisibleWhen(isResearched)
            )
            .Gap(6)
            .Bound(row => row.Opacity = isInReach() ? 1 : OutOfReachOpacity);
        return Button(face, click).Pad(8, 2).Bound(button => button.Tone = isResearched() ? Tone.Accept : Tone.Plain);
    }

    /// <summary>The line from a node to one that builds on it; the questions are about the latter.</summary>
    public static LinkLine Link(Widget from, Widget to, Func<bool> isChosen, Func<bool> isResearched) =>
        LinkLine(from, to)
            .Bound(line =>
            {
                line.Color =
                    isChosen() ? Theme.Gold
                    : isResearched() ? Theme.Green
                    : Theme.Edge;
                if (isChosen())
                    line.SceneObject.MakeLastSibling();
            });

    public static Row Prerequisite(string title, Func<bool> isResearched) =>
        Row(Icon(() => Picture.Named(isResearched() ? "ui/icons/check" : "ui/icons/lock")), Label(title).Grow()).Gap(6);

    public static Row Figure(string icon, string name, Label value) =>
        Row(Icon(icon), Label(name).Grow(), value).Gap(6);

    /// <summary>Why a study could not start.</summary>
    public static Row Refusal(Func<string> reason) =>
        Row(Icon("ui/icons/warning"), Label(reason).Grow())
            .Pad(12)
            .Backed(new Plate(Theme.Red.Faded(0.25f), Theme.Red, Theme.ControlCorner));

    public static Button StudyButton(Func<bool> isStudied, Func<bool> isResearched, Action click) =>
        Button(
                () =>
                    isResearched() ? Tr("已完成")
                    : isStudied() ? Tr("正在研究")
                    : Tr("研究"),
                click
            )
            .Toned(Tone.Accept)
            .Height(56)
            .Named("Study")
            .EnabledWhen(() => !isStudied() && !isResearched());
}
