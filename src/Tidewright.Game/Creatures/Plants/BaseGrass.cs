namespace Tidewright.Game.Creatures;

/// <summary>A low plant that ripens once and stays ripe, with its ages and habits set by its template.</summary>
public sealed class BaseGrass : WildPlant, IGrowth
{
    /// <summary>The age in days at which it is half grown.</summary>
    [Saved]
    public float lifeTimeMax_0 = 2;

    /// <summary>The age in days at which it is ripe.</summary>
    [Saved]
    public float lifeTimeMax_1 = 2;

    [Saved]
    public bool isSelfSpawn = true;

    [Saved]
    public bool isRandomEnemy = true;

    public event Action? onHarvest;

    public int Growth() => Reach(StageAt(lifeRate, lifeTimeMax_0, lifeTimeMax_1));

    public override void Harvest()
    {
        Reap(isSelfSpawn);
        if (isRandomEnemy)
            RiskAmbush();
        onHarvest?.Invoke();
    }
}
