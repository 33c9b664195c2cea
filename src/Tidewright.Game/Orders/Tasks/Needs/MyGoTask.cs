namespace Tidewright.Game.Orders;

/// <summary>The player's order to one person to walk to a point of the world.</summary>
public sealed class MyGoTask(Vector2 point) : AITask
{
    public override int AIID => Tasks.Go;
    public override WorkKind WorkKind => WorkKind.None;
    public override int Level { get; set; } = UrgentLevel;

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyGoAction(this, point);
    }
}
