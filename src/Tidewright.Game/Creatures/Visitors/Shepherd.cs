namespace Tidewright.Game.Creatures;

/// <summary>A visitor who trades in wool, feed and eggs.</summary>
public sealed class Shepherd : Biology
{
    public void OnShowPanleClick() => MainSceneMenuPanel.Open<NpcInfoPanel>(panel => panel.Entity = this);
}
