namespace Tidewright.Game.Constructions;

/// <summary>The base of the buoys that tend the energy pillars around them.</summary>
public abstract class PillarMachine : PoweredMachine
{
    [Saved]
    public float workTimer;

    [Saved]
    public float workTimeMax;

    /// <summary>Whether it tends the full pillars or the others.</summary>
    protected abstract bool WantsFull { get; }

    protected abstract void Tend(EnergyPillar pillar);

    protected override void Operate()
    {
        if (!workTimer.Tick(workTimeMax))
            return;
        foreach (var entity in InRange)
        {
            if (entity is not EnergyPillar { IsGone: false } pillar || pillar.IsExploit != WantsFull)
                continue;
            Tend(pillar);
            return;
        }
    }
}

/// <summary>Charges a pillar, in any season.</summary>
public sealed class RichTower : PillarMachine
{
    /// <summary>Seconds of charge in one shot.</summary>
    [Saved]
    public float effectSize;

    protected override bool WantsFull => false;

    protected override void Tend(EnergyPillar pillar)
    {
        pillar.Charge(effectSize);
        Require<EffectBallLauncher>().OnLaunch(pillar.SceneObject, out _);
    }
}

/// <summary>Picks the pillars that are full.</summary>
public sealed class RichManipulator : PillarMachine
{
    protected override bool WantsFull => true;

    protected override void Tend(EnergyPillar pillar) => pillar.Exploit();
}
