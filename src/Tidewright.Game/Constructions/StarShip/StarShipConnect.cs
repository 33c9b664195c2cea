namespace Tidewright.Game.Constructions;

/// <summary>Holds the star-ship parts around it. It runs only while another coupling holds it, so couplings go in pairs.</summary>
public sealed class StarShipConnect : StarShip
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.EnterAction += collider => Hold(collider, 1);
        Sensor.ExitAction += collider => Hold(collider, -1);
    }

    private void Hold(Collider collider, int change)
    {
        if (collider.Get<StarShip>() is { } part && part != this)
            part.ConnectSize += change;
    }
}
