namespace Tidewright.Game.Constructions;

/// <summary>Keeps the crew's sight from falling below its own reach, by day and by night.</summary>
public sealed class Telescope : Construction, IConWork
{
    public int showRadiusMax;

    /// <summary>All that it has added, to be taken back when it goes.</summary>
    private int realAdd;

    public ConstructionState Work()
    {
        var lift = Math.Max(0, showRadiusMax - MapManager.Instance.ShowRadius);
        realAdd += lift;
        MapManager.Instance.ShowRadius += lift;
        return ConstructionState.Work;
    }

    public override string ToStatement() =>
        Tr("\n船员可侦测的极限距离提高到\t") + ColorUtil.SetTextColor($"{showRadiusMax}", ColorKind.Blue) + Tr(" 格");

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!Stage.IsUnloading)
            MapManager.Instance.ShowRadius -= realAdd;
    }
}
