namespace Tidewright.Game.Creatures;

/// <summary>A landmark that yields nothing when the crew works on it but the chance to wake a boss.</summary>
public abstract class BossLair : Exploitable
{
    private WorldBossTrigger bossTrigger => Require<WorldBossTrigger>();

    public override bool Exploit()
    {
        bossTrigger.OnShowTip();
        return true;
    }
}

/// <summary>The bones on which the roc feeds.</summary>
public sealed class BossFishBone : BossLair;

/// <summary>The bell that calls the drowned captain.</summary>
public sealed class BossGhostNest : BossLair;

/// <summary>The throne of the mermaid queen.</summary>
public sealed class BossMermaidNest : BossLair;
