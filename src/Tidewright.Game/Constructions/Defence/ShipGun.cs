namespace Tidewright.Game.Constructions;

/// <summary>Lobs a shell at the first hostile that is not on the hull, and keeps it loaded until there is one.</summary>
public sealed class ShipGun : ShipWeapon
{
    /// <summary>
    /// Where each hostile stood when a gun last asked, in this frame, whether that is off the hull. Boarders are in
    /// the range of every gun, and each loaded gun asks about all of them in every frame; the answer can only change
    /// once the hostile has moved, or the ship has, or the hull has gained or lost a deck.
    /// </summary>
    private static readonly Dictionary<Entity, (Vector2 At, bool IsOff)> OffHull = [];

    private static (MainShip? Ship, int Frame, int HullChanges, Matrix3x2 Pose) offHullFoundIn;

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
        var now = (ship, Time.FrameCount, ship.Shiper.ComponentsChanges, ship.SceneObject.WorldMatrix);
        if (now != offHullFoundIn)
        {
            OffHull.Clear();
            offHullFoundIn = now;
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
