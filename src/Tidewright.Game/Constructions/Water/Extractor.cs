namespace Tidewright.Game.Constructions;

/// <summary>The base of rigs that are built over a reserve in the sea, and leave what they draw from it floating beside them.</summary>
public abstract class Extractor : PoweredMachine
{
    private static readonly List<Entity> Below = [];

    [Saved]
    public float exploitSpeed;

    /// <summary>What it will ask the reserve for.</summary>
    [Saved]
    public float exploitSize;

    /// <summary>The least that it asks for.</summary>
    [Saved]
    public float exploitSizeMax = 10;

    [Saved]
    public ResourceItem exploitItem = new();

    private IPersistentReserves? exploitTarget;

    /// <summary>The entity record of what it taps.</summary>
    protected abstract int ReserveId { get; }
    protected override bool IsWanted => exploitTarget.Exists() && exploitTarget.Reserves > 0;

    public override bool BuildCheck(Cell relPosition, out List<BuildCheckMarkItem> checkMarkItems, float angle)
    {
        var point = MainShip.Self.Position + relPosition;
        if (!ElectricLineSea.BuildCheckOnSea(this, relPosition, out checkMarkItems, angle))
            return false;
        if (FindReserve(point) is not null)
            return true;
        checkMarkItems.Clear();
        checkMarkItems.Add(new BuildCheckMarkItem(BuildConditionKind.Empty, false, point));
        return false;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        exploitTarget = FindReserve(Position);
    }

    protected override void Operate()
    {
        exploitSize = Math.Min(exploitSize + exploitSpeed * Time.Delta, exploitTarget!.ReservesMax);
        if (exploitSize < exploitSizeMax || !exploitTarget.OnExploit(exploitSize))
            return;
        EntityManager.Instance.TryCreateEntityResouce(
            Position,
            out _,
            exploitItem.resourceId,
            (int)exploitSize,
            isAutoCollect: false
        );
        exploitSize = 0;
    }

    private IPersistentReserves? FindReserve(Vector2 point)
    {
        IPersistentReserves? reserve = null;
        foreach (var entity in EntityManager.GetEntitys(point, Below))
            if (entity.TemplateId == ReserveId)
                reserve ??= entity as IPersistentReserves;
        Below.Clear();
        return reserve;
    }
}

/// <summary>Bottles the gas of a gas spring.</summary>
public sealed class GasPipe : Extractor
{
    protected override int ReserveId => EntityIds.GasSpring;
}

/// <summary>Pumps the crude oil of an oil seep.</summary>
public sealed class OilRig : Extractor
{
    protected override int ReserveId => EntityIds.OilSeep;
}
