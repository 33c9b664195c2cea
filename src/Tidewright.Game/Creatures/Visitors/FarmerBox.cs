namespace Tidewright.Game.Creatures;

/// <summary>A stall of produce that the farmer has left to mind itself.</summary>
public sealed class FarmerBox : Biology
{
    public void OnShowPanleClick() => MainSceneMenuPanel.Open<NpcInfoPanel>(panel => panel.Entity = this);
}
