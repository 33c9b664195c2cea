namespace Tidewright.Game.UI;

/// <summary>The frame of the small panels that views open in the lower left corner.</summary>
public static class ViewInfos
{
    public static Column ShowViewInfo(this Component panel, Func<string> title, params IEnumerable<Component?> rows)
    {
        var close = IconButton("close", () => Tr("Close"), () => panel.SceneObject.Destroy())
            .Toned(Tone.Quiet)
            .Named("Close");
        return panel.Show(Panel([Row(Heading(title).Grow(), close), .. rows]).Width(GameBasePanel.LeftWidth));
    }

    /// <summary>A caption with its number on the right.</summary>
    public static Row Figure(Func<string> title, Func<float> value) =>
        Row(Label(title).Grow(), Label(() => $"{value():f0}").Accent());
}
