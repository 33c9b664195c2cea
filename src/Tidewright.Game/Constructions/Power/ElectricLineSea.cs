namespace Tidewright.Game.Constructions;

/// <summary>A cable laid in the sea. It also keeps the placement rule of everything that is built in open water.</summary>
public sealed class ElectricLineSea : ElectricLine
{
    private static readonly List<BuildCheckMarkItem> CheckedCells = [];

    protected override string TileName => "ElectricLineSea";

    /// <summary>Whether no other construction, standing or ordered, is in the way. It stops at the first cell where one is.</summary>
    /// <param name="relPosition">The cursor's cell, counted from the main ship.</param>
    /// <param name="checkMarkItems">The verdict on the cells; the list holds until the next check.</param>
    public static bool BuildCheckOnSea(
        Construction constructionPre,
        Cell relPosition,
        out List<BuildCheckMarkItem> checkMarkItems,
        float angle
    )
    {
        checkMarkItems = CheckedCells;
        CheckedCells.Clear();
        foreach (var cell in constructionPre.Config.collisions)
        {
            var point = MainShip.Self.Position + (BaseValueUtil.PointRotateWithOrign(angle, cell) + relPosition);
            var isFree = !constructionPre.HasSameLayerOrHinder(point, out _, out _);
            CheckedCells.Add(new BuildCheckMarkItem(BuildConditionKind.Empty, isFree, point));
            if (!isFree)
                return false;
        }
        return true;
    }
}
