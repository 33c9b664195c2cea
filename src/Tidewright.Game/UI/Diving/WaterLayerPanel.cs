namespace Tidewright.Game.UI;

/// <summary>One band of the sea's depth.</summary>
public sealed class WaterLayer
{
    /// <summary>Where it ends.</summary>
    public float depth;
    public Color color;
}

/// <summary>A band of water in the seabed window: the places in it, or a lock while it lies deeper than the ship can see.</summary>
public sealed class WaterLayerPanel(SeabedPanel seabedPanel, WaterLayer layer, IEnumerable<DiveAreaConfig> areas)
    : Component
{
    private bool IsLock => layer.depth > DiveManager.Instance.viewDepthMax;

    protected override void OnCreate()
    {
        var content = IsLock
            ? Row(Icon("ui/icons/lock"), Label(Tr("Too deep to see. Build another sonar.")).Dim())
            : Row(areas.Select(DiveAreaButton));
        var mark = Label($"{layer.depth:f0}").Small().Outlined().Width(80);
        this.Show(
            Row(mark, content.Centered().Grow())
                .Pad(14, 8)
                .Height(116)
                .Backed(new Plate(layer.color, Corner: Theme.ControlCorner))
        );
    }

    private Button DiveAreaButton(DiveAreaConfig area) =>
        TileButton(
                SeabedPanel.PictureOf(area),
                () => $"{BaseValueUtil.GetEnumDescription(area.kind)} {area.depth:f0}",
                () => seabedPanel.OnAreaInfo(area),
                iconSize: 64
            )
            .ChosenWhen(() => seabedPanel.IsShown(area))
            .Width(230);
}
