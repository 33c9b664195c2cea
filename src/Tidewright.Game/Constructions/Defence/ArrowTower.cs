/*
 * Work steps the tower through its states: None leads to Filling, a full quiver to Exist, and Fire
 * shoots until the count falls to zero and the state returns to None.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A crossbow turret that slowly fills its quiver, shoots it empty and starts over.</summary>
public sealed class ArrowTower : ShipWeapon, IConWork
{
    [Saved]
    public TowerState towerState;

    [Saved]
    public int arrowCount;

    public int arrowCountMax = 10;
    public float fillTimeMax = 5;
    public float attackTimeMax;
    public EntityConfigInfo arrowInfo = null!;
    public SoundInfo attackSound = null!;

    private float fillTimer;
    private float attackTimer;

    public ConstructionState Work()
    {
        if (ConstructionState == ConstructionState.Free)
            ConstructionState = ConstructionState.Work;
        // Losing the working state resets towerState but not arrowCount, so a tower stopped at 4
        // arrows goes on filling from 4.
        if (!IsWorking)
            towerState = TowerState.None;
        else if (towerState == TowerState.None)
            towerState = TowerState.Filling;
        else if (towerState == TowerState.Exist)
            Fire();
        else if (fillTimer.Tick(fillTimeMax) && ++arrowCount > arrowCountMax)
            towerState = TowerState.Exist;
        baseAnimator?.SetBool("isFill", towerState == TowerState.Filling);
        return ConstructionState;
    }

    private void Fire()
    {
        // The timer is ticked before the search for a target, so the wait between shots also runs
        // while nobody is in range.
        if (!attackTimer.Tick(attackTimeMax) || Gunnery.FirstHostile(InRange) is not { } target)
            return;
        if (--arrowCount <= 0)
            towerState = TowerState.None;
        Gunnery.Loose(this, target, arrowInfo, attackSound);
    }
}
