namespace Tidewright.Game.Creatures;

/// <summary>Makes a boss the lord of a season: a window introduces it, and another names the reward when it has died.</summary>
public sealed class SeasonBoss : BossHolder
{
    /// <summary>The prize among its loot.</summary>
    public ResourceItem resourceItem = new();

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        MainSceneMenuPanel.Open<BossShowTipPanel>(panel => panel.Boss = boss);
    }

    protected override void OnDestroyed()
    {
        if (boss.IsDead && !Stage.IsUnloading)
            MainSceneMenuPanel.Open<BossDieTipPanel>(panel => (panel.Boss, panel.resourceItem) = (boss, resourceItem));
    }
}
