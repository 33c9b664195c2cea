namespace Tidewright.Game.Creatures;

/// <summary>Stands beside a boss: it announces it, shows its health, and keeps the ship from jumping away while it lives.</summary>
public abstract class BossHolder : Component
{
    protected Biology boss = null!;

    protected override void OnCreate() => boss = Require<Biology>();

    protected override void OnBeforeFirstFrame()
    {
        SirenBoss.OnShowBoss(boss);
        BossHealthPanel.ShowFor(boss);
        MiniMapPanel.BlockJumpsWhile(boss);
    }
}
