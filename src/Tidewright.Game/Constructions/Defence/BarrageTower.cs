namespace Tidewright.Game.Constructions;

/// <summary>The base of towers that need neither arrows nor power, and shower the first hostile in range.</summary>
public abstract class BarrageTower : ShipWeapon, IConWork
{
    public float attackTimeMax;
    public EntityConfigInfo arrowInfo = null!;

    private float attackTimer;

    /// <summary>Something keeps it from shooting.</summary>
    protected virtual bool IsSilenced => false;

    public ConstructionState Work()
    {
        var target = Gunnery.FirstHostile(InRange);
        WorkWhen(target is not null && !IsSilenced);
        if (IsWorking && attackTimer.Tick(attackTimeMax))
        {
            Gunnery.Barrage(this, target!, arrowInfo);
            Get<EntitySounder>()?.Play();
        }
        return ConstructionState;
    }
}

/// <summary>A dragon's head that nothing silences.</summary>
public sealed class FireDragonTower : BarrageTower;
