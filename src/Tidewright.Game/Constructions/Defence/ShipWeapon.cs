namespace Tidewright.Game.Constructions;

/// <summary>The base of unpowered towers and traps: only hostiles count as being in its range.</summary>
public abstract class ShipWeapon : Construction
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = Gunnery.IsHostile;
    }

    /// <summary>
    /// A trap's frame: unarmed, it gathers itself for <paramref name="interval"/>; armed, it springs on the first
    /// hostile in range.
    /// </summary>
    protected void SpringWhenArmed(ref bool isAwait, ref float timer, float interval, Action<IAttacked> spring)
    {
        if (!isAwait)
            isAwait = timer.Tick(interval);
        else if (Gunnery.FirstHostile(InRange) is IAttacked intruder)
            spring(intruder);
        baseAnimator?.SetBool("isAwait", isAwait);
    }
}
