namespace Tidewright.Game.Constructions;

/// <summary>Lobs a shell at the first hostile that is not on the hull, and keeps it loaded until there is one.</summary>
public sealed class ShipGun : ShipWeapon
{
    /// <summary>Enough for the boarders of any raid, and few enough that the dead who are remembered cost nothing.</summary>
    private const int MostRemembered = 256;

    /// <summary>
    /// Where each hostile stood when a gun last asked whether that is off the hull, for as long as the ship has neither
    /// moved nor gained or lost a deck. Boarders are in the range of every gun, and each loaded gun asks about all of
    /// them in every frame. The hull's cells are the only collider of the ship, so the answer can only change once the
    /// hostile or the ship has moved, the hull has changed, or the ship has been switched off or on.
    /// </summary>
    [PerWorld]
    private static readonly Dictionary<Entity, (Vector2 At, bool IsOff)> OffHull = [];

    [PerWorld]
    private static (MainShip? Ship, bool IsLive, int HullChanges, Matrix3x2 Pose) offHullFoundFor;

    public float attackTimeMax;
    public EntityConfigInfo bombInfo = null!;

    private float attackTimer;
    private bool isAttack;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isAttack)
            isAttack = attackTimer.Tick(attackTimeMax);
        else if (InRange.Find(static hostile => hostile.Exists() && IsOffHull(hostile)) is { } target)
            Fire(target);
    }

    private static bool IsOffHull(Entity hostile)
    {
        var ship = MainShip.Self;
        var hull = (ship, ship.IsLive, ship.Shiper.ComponentsChanges, ship.SceneObject.WorldMatrix);
        if (hull != offHullFoundFor || OffHull.Count >= MostRemembered)
        {
            OffHull.Clear();
            offHullFoundFor = hull;
        }
        var at = hostile.Position;
        if (OffHull.TryGetValue(hostile, out var found) && found.At == at)
            return found.IsOff;
        var isOff = !MainShip.CheckOnShip(at);
        OffHull[hostile] = (at, isOff);
        return isOff;
    }

    private void Fire(Entity target)
    {
        EntityManager.Instance.TryCreateEntityById<Entity>(target.Position, bombInfo.id, out _);
        baseAnimator?.Trigger("isAttack");
        Require<EntitySounder>().Play();
        isAttack = false;
    }
}
