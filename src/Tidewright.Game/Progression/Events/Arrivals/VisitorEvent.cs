namespace Tidewright.Game.Progression;

/// <summary>The base of the regular visitors, who first come on a fixed day and then about every six.</summary>
public abstract class VisitorEvent : GameEvent
{
    private readonly float firstVisit;

    protected VisitorEvent(float firstVisit) =>
        (this.firstVisit, triggerIntervalRange) = (firstVisit, new Vector2(5.5f, 6.5f));

    public override void InitEvent()
    {
        base.InitEvent();
        triggerTime = firstVisit;
    }
}

/// <summary>The farmer comes aboard.</summary>
public sealed class FarmerEvent() : VisitorEvent(firstVisit: 6.25f)
{
    public override void OnTrigger() => Create(EntityIds.Farmer, Vector2.Zero, Ship.SceneObject);
}

/// <summary>The shepherd comes aboard.</summary>
public sealed class ShepherdEvent() : VisitorEvent(firstVisit: 7.25f)
{
    public override void OnTrigger() => Create(EntityIds.Shepherd, Vector2.Zero, Ship.SceneObject);
}

/// <summary>The mermaid surfaces near the ship.</summary>
public sealed class MermaidEvent() : VisitorEvent(firstVisit: 8.25f)
{
    public override void OnTrigger() => Create(EntityIds.Mermaid, Ship.GetAround(Nearby));
}
