namespace Tidewright.Game.Progression;

/// <summary>Sail some way, in any direction: four stretches of ten cells, each a quarter of the step.</summary>
public sealed class ShipMoveTutorialEvent : TutorialGoal
{
    private const float Stretch = 10;
    private const int Stretches = 4;

    private Vector2 originShipPos;
    private float shipPosChange;
    private int cameraPosProgress;

    public override float Progress => (float)cameraPosProgress / Stretches;

    public override void Begin() => originShipPos = Ship.Position;

    public override void Watch()
    {
        CountPart(
            ref shipPosChange,
            Ship.Position.DistanceTo(originShipPos),
            Stretch,
            ref cameraPosProgress,
            Stretches
        );
        originShipPos = Ship.Position;
    }
}
