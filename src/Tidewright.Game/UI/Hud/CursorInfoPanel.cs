/*
 * Builds its labels once and gives them functions, so that the text follows the pointer and the
 * selection. The selection row is visible only while the selected entity exists, and the note on
 * depth only above index 0.
 */
namespace Tidewright.Game.UI;

/// <summary>Small print on the cell and the terrain under the pointer, and on what is selected.</summary>
public sealed class CursorInfoPanel : Component
{
    private static CursorManager Cursor => CursorManager.Instance;

    protected override void OnCreate()
    {
        var positionText = PlayerInfoPanel.SmallPrint(Place);
        var expandText = PlayerInfoPanel.SmallPrint(Terrain);
        var basicsText = PlayerInfoPanel.SmallPrint(() => PlayerController.SelectorEntity.OrNull()?.Title ?? "");
        var tierText = PlayerInfoPanel
            .SmallPrint(() => Tr($"Beneath: {PlayerController.DeepIndex.Index}"))
            .Tip(() => Tr("More on this cell"), () => Tr("Click the cell again to select the next thing on it."));
        var selection = Row(basicsText.Grow(), tierText.VisibleWhen(() => PlayerController.DeepIndex.Index > 0));
        this.Show(
            Column(
                    selection.VisibleWhen(() => PlayerController.SelectorEntity.Exists()),
                    Row(positionText.Grow(), expandText)
                )
                .Gap(0)
        );
    }

    private static string Place()
    {
        // The same pointer is given in ship cells over the fleet and in world cells elsewhere, so
        // the word in front tells which grid the numbers belong to.
        var (where, cell) = Cursor.IsInFleet
            ? (Tr("本船"), Cursor.FleetMousePosition)
            : (Tr("世界"), Cursor.WorldMousePosition);
        return Tr("{0}：{1}", where, $"({cell.X}, {cell.Y})");
    }

    /// <summary>
    /// Looks up the world cell even while the pointer is over the fleet. A cell without a map unit
    /// gives empty text. The unit type's number is the key into mapUnitTypes, so that table has to
    /// agree with the enum's values.
    /// </summary>
    private static string Terrain() =>
        MapManager.Instance.GetMapUnit(Cursor.WorldMousePosition) is { } unit
            ? ConfigurationManager.Instance.EnumConfig.mapUnitTypes[(int)unit.MapUnitType].name
            : "";
}
