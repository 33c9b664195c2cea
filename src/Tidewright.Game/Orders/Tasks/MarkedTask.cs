namespace Tidewright.Game.Orders;

/// <summary>A task that shows an order mark, through which the player can cancel it, until it ends.</summary>
public abstract class MarkedTask : AITask
{
    /// <summary>None before it is placed and once it is taken away.</summary>
    public OrderMark? orderMark;

    /// <summary>A mark goes with what it stands on.</summary>
    public override bool IsTargetLost => orderMark is { IsDestroyed: true };

    protected OrderMark PlaceMark(OptionMod mode, SceneObject? parent, Cell cell = default, float rotation = 0)
    {
        MarkController.Instance.CreateOrderMarkPlus(
            cell,
            mode,
            new Vector3(0, 0, rotation),
            out orderMark,
            this,
            parent
        );
        return orderMark;
    }

    protected void RemoveMark()
    {
        if (orderMark is not null)
            MarkController.Instance.DestroyOrderMark(orderMark);
        orderMark = null;
    }

    protected override void Success()
    {
        RemoveMark();
        base.Success();
    }

    protected override void Abort()
    {
        base.Abort();
        RemoveMark();
    }
}
