/*
 * In each frame it adds AbrasionSpeed times the frame's length to the useLife of every stack
 * stored, which makes up for the wear.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A rack on which equipment does not wear.</summary>
public sealed class WeaponRack : StoreConstruction
{
    public override void ShowExplainPanel(out ShowEntityPanelBase panel) =>
        panel = ShowInfoPanel(MainSceneMenuPanel.Instance.conInfoPanel);

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var stack in storer.EntityResources)
            stack.useLife += EntityResource.AbrasionSpeed * Time.Delta;
    }
}
