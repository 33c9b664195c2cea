namespace Tidewright.Game.Constructions;

/// <summary>Lobs a shell at the first hostile that is not on the hull, and keeps it loaded until there is one.</summary>
public sealed class ShipGun : ShipWeapon
{
    public float attackTimeMax;
    public EntityConfigInfo bombInfo = null!;

    private float attackTimer;
    private bool isAttack;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isAttack)
            isAttack = attackTimer.Tick(attackTimeMax);
        else if (
            InRange.Find(static hostile => hostile.Exists() && !MainShip.CheckOnShip(hostile.Position)) is { } target
        )
            Fire(target);
    }

    private void Fire(Entity target)
    {
        EntityManager.Instance.TryCreateEntityById<Entity>(target.Position, bombInfo.id, out _);
        baseAnimator?.Trigger("isAttack");
        Require<EntitySounder>().Play();
        isAttack = false;
    }
}
