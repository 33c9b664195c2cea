namespace Tidewright.Game.Constructions;

/// <summary>The base of unpowered towers and traps: only hostiles count as being in its range.</summary>
public abstract class ShipWeapon : Construction
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = Gunnery.IsHostile;
    }
}
