namespace Tidewright.Game.Constructions;

/// <summary>Holds the star-ship parts around it, and itself.</summary>
public sealed class StarShipConnect : StarShip
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // Its sensor covers its own body but never reports it, so it counts itself here: otherwise a lone connector
        // would not run, and no star ship with a single connector could lift off.
        ConnectSize = 1;
        Sensor.EnterAction += collider => Hold(collider, 1);
        Sensor.ExitAction += collider => Hold(collider, -1);
    }

    private void Hold(Collider collider, int change)
    {
        if (collider.Get<StarShip>() is { } part && part != this)
            part.ConnectSize += change;
    }
}
