namespace Tidewright.Game.Progression;

/// <summary>Sail some way, in any direction.</summary>
public sealed class ShipMoveTutorialEvent : TutorialGoal
{
    private const float Distance = 40;

    private Vector2 originShipPos;
    private float shipPosChange;

    public override float Progress => shipPosChange / Distance;

    public override void Begin() => originShipPos = Ship.Position;

    public override void Watch()
    {
        shipPosChange += Ship.Position.DistanceTo(originShipPos);
        originShipPos = Ship.Position;
    }
}
