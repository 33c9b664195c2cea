namespace Tidewright.Game.Creatures;

/// <summary>Marks its entity as the sleeping form of a boss, which the player may choose to wake.</summary>
public sealed class WorldBossTrigger : Component
{
    public EntityConfigInfo bossInfo = new();

    public void OnShowTip() =>
        MainSceneMenuPanel.Open<WorldBossTipPanel>(panel =>
            (panel.host, panel.bossInfo) = (Require<Entity>(), bossInfo)
        );
}
