namespace Tidewright.Game.Progression;

// The forest's grudge, which grows with every tree that is felled and is forgotten after a quiet spell.
public sealed partial class DisasterManager
{
    /// <summary>Seconds without a felling after which the grudge is forgotten.</summary>
    public float treeHateTimeMax;

    /// <summary>The chance that a felled tree is avenged, before the grudge.</summary>
    public float treeHateRate;

    /// <summary>What each tree of the grudge adds to that chance.</summary>
    public float treeCountRate;
    public EntityConfigInfo treeChildInfo = new();

    private float treeHateTimer;
    private float treeCount;

    public float TreeHateRateSum => treeHateRate + treeCount * treeCountRate;

    private static int AvengerCount =>
        State.currentPeriod switch
        {
            > 50 => 8,
            > 20 => 5,
            > 5 => 3,
            _ => 0,
        };

    /// <summary>Counts a felled tree; true when the forest answers, which in the first days it does with nobody.</summary>
    public bool OnTreeHate(BaseTree tree)
    {
        (treeHateTimer, treeCount) = (0, treeCount + 1);
        if (!Chance.Roll(TreeHateRateSum))
            return false;
        SkillTemplate.OnSpawn(tree, treeChildInfo, AvengerCount);
        return true;
    }

    private void FadeTreeHate()
    {
        if (treeCount > 0 && treeHateTimer.Tick(treeHateTimeMax))
            treeCount = 0;
    }
}
