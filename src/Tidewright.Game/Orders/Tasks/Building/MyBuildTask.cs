namespace Tidewright.Game.Orders;

/// <summary>
/// A build order. Aboard and at sea the materials are carried to its mark, line by line of the recipe; on land the store
/// pays when the work starts. Whatever it has cost comes back if it is aborted.
/// </summary>
public sealed class MyBuildTask : MarkedTask, IFindResourceTask, IHoldsGoods
{
    public readonly Construction construction;
    public readonly bool isShipConponent;

    /// <summary>A cell of the ship for a build aboard, otherwise of the world.</summary>
    public readonly Cell localPosition;

    private readonly BuildMark mark;
    private readonly List<DemandResource> recipe;
    private bool isPaid;

    /// <summary>An order at the cell under the pointer.</summary>
    public MyBuildTask(Construction construction, BuildInfo buildInfo)
        : this(
            construction,
            buildInfo,
            CursorManager.Instance.WorldMousePosition,
            CursorManager.Instance.FleetMousePosition
        ) { }

    /// <param name="construction">The prototype of what to build.</param>
    /// <param name="worldCell">The place as a cell of the map.</param>
    /// <param name="shipCell">The same place as a cell of the ship.</param>
    public MyBuildTask(Construction construction, BuildInfo buildInfo, Cell worldCell, Cell shipCell)
    {
        this.construction = construction;
        isShipConponent = construction.isShipConponent && !IsOnSeaPlatform(construction, worldCell);
        localPosition = isShipConponent ? shipCell : worldCell;
        recipe = construction.Config.buildSheets[buildInfo.buildSheetIndex].buildDemandResources;
        mark = (BuildMark)PlaceMark(OptionMod.Build, buildParent, localPosition, buildInfo.rotate);
        mark.Init(construction, buildInfo.buildSheetIndex);
    }

    public override int AIID => Tasks.Build;
    public override bool IsLongRange => !isShipConponent;
    public EntityResource? EntityResource { get; set; }
    public float UseCount { get; set; }

    internal SceneObject? buildParent => isShipConponent ? GameManager.Instance.fleet.SceneObject : null;

    public override bool CheckSame(AITask aITask) =>
        aITask is MyBuildTask other
        && (other.construction, other.isShipConponent, other.localPosition)
            == (construction, isShipConponent, localPosition);

    protected override IEnumerable<AIAction> MakeTask()
    {
        if (!isShipConponent && GameMap.CheckLand(mark.Position))
        {
            // The store pays as the pad step ends, in the frame in which the builder first works on the order.
            yield return PadAction();
            if (!TryLandBuild())
                yield return AIAction.Failure(this);
        }
        else
        {
            // The work starts only once the mark holds the whole recipe, which is what a demolition gives back.
            foreach (var line in recipe)
            foreach (
                var step in MyFindResourceAction.Delivery(
                    this,
                    new ResourceItem(line.resourceId, (int)line.count),
                    mark
                )
            )
                yield return step;
        }
        yield return new MyGoAction(this, mark);
        yield return new MyBuildAction(this, mark) { actionSound = ActionSound.Hammering() };
    }

    /// <summary>What the order has cost the store so far.</summary>
    public IEnumerable<ResourceItem> Held =>
        isPaid ? recipe.Select(line => new ResourceItem(line.resourceId, (int)line.count)) : mark.Delivered;

    protected override void Abort()
    {
        base.Abort();
        mark.OrNull()?.OnFree();
        if (!isPaid)
            return;
        foreach (var line in recipe)
            EntityUtil.DropAboard(GameManager.Instance.fleet.Position, out _, line.resourceId, line.count);
    }

    private static bool IsOnSeaPlatform(Construction construction, Cell worldCell) =>
        !construction.HasSameLayerOrHinder(worldCell, out _, out var support)
        && support is Construction { isShipConponent: false };

    private bool TryLandBuild()
    {
        isPaid = GameValue.Current.TryRemoveDemands(recipe);
        if (isPaid)
            foreach (var paid in recipe.Select(line => line.EntityResourceConfig))
                LogPanel.OnLog(paid.fullName + " ×", paid.sprite, ColorKind.Red);
        return isPaid;
    }
}
