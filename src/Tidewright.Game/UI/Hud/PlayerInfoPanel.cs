namespace Tidewright.Game.UI;

/// <summary>A line of small print: the mode, the cell and terrain under the pointer, and the frame rate.</summary>
public sealed class PlayerInfoPanel : Component
{
    private const float fpsUpdateSpeed = 0.5f;

    private int frameCount;
    private float frameTime;
    private int fps;

    private static EnumConfig Names => ConfigurationManager.Instance.EnumConfig;

    protected override void OnCreate() =>
        this.Show(
            Column(
                    Row(
                            Icon(() => GameValue.Current.OptionMod.Icon, 22),
                            Print(() => $"{GameValue.Current.OptionMod.Title} {Tr("模式")}").Grow(),
                            Print(() => Tr($"FPS: {fps}"))
                        )
                        .Gap(4),
                    Row(Print(Place).Grow(), Print(Terrain))
                )
                .Gap(0)
                .Pad(4, 0)
        );

    protected override void OnFrame()
    {
        frameCount++;
        frameTime += Time.RealDelta;
        if (frameTime >= fpsUpdateSpeed)
            (fps, frameCount, frameTime) = ((int)(frameCount / frameTime), 0, 0);
    }

    private static Label Print(Func<string> text) => Label(text).Small().Dim().OneLine();

    private static string Place()
    {
        var cursor = CursorManager.Instance;
        var (where, cell) = cursor.IsInFleet
            ? (Tr("本船"), cursor.FleetMousePosition)
            : (Tr("世界"), cursor.WorldMousePosition);
        return Tr("{0}：{1}", where, $"({cell.X}, {cell.Y})");
    }

    private static string Terrain() =>
        MapManager.Instance.GetMapUnit(CursorManager.Instance.WorldMousePosition) is { } unit
            ? Names.mapUnitTypes[(int)unit.MapUnitType].name
            : "";
}
