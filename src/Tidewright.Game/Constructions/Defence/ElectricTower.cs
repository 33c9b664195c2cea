/*
 * Operate walks towerState round a cycle: None leads to Filling, which gains a bolt per
 * fillTimeMax, and a full load leads to Exist, which spends the bolts one by one until none is
 * left. Between shots attackTimer must run its span before isAttack lets the next one go.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A turret that charges bolts from the network, shoots them all and charges again.</summary>
public sealed class ElectricTower : PoweredMachine
{
    [Saved]
    public TowerState towerState;

    [Saved]
    public float arrowEnergy;

    public float arrowEnergyMax;
    public float fillTimeMax;
    public float attackTimeMax;
    public EntityConfigInfo arrowInfo = null!;
    public SoundInfo attackSound = null!;

    private float fillTimer;
    private float attackTimer;
    private bool isAttack;

    public override ConstructionState Work()
    {
        // Loss of power resets the state but not arrowEnergy, so charging resumes from the bolts
        // that are left.
        if (!IsEnergy)
            towerState = TowerState.None;
        baseAnimator?.SetBool("isFill", towerState == TowerState.Filling);
        return base.Work();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = Gunnery.IsHostile;
    }

    protected override void Operate()
    {
        switch (towerState)
        {
            case TowerState.None:
                towerState = TowerState.Filling;
                break;
            // The bolt is counted before the comparison: with arrowEnergyMax 3, the fourth charge
            // ends the filling.
            case TowerState.Filling when fillTimer.Tick(fillTimeMax) && ++arrowEnergy > arrowEnergyMax:
                towerState = TowerState.Exist;
                break;
            case TowerState.Exist when !isAttack:
                isAttack = attackTimer.Tick(attackTimeMax);
                break;
            // With no target isAttack stays set, so the next hostile is shot at without a fresh
            // wait.
            case TowerState.Exist when Gunnery.FirstHostile(InRange) is { } target:
                isAttack = false;
                if (--arrowEnergy <= 0)
                    towerState = TowerState.None;
                Gunnery.Loose(this, target, arrowInfo, attackSound);
                break;
        }
    }
}
