namespace Tidewright.Game.UI;

/// <summary>Follows the selection: it opens the entity's panel and menu, and puts the arrow over it.</summary>
public sealed class ShowEntityPanel : Component
{
    private Entity? showEntity;
    private ShowEntityPanelBase? showPanel;
    private EntityMenuer? entityMenu;

    protected override void OnBeforeFirstFrame() =>
        EventCenter.GetInstance().AddEventListener<Entity?>(EventStatement.UpdateSelectEntity, ShowEntity);

    protected override void OnFrame()
    {
        // The selection goes with its panel, or another click on the entity would not bring the panel back.
        if (showEntity is not null && !showPanel.Exists())
            PlayerController.SelectorEntity = null;
    }

    protected override void OnDestroyed() =>
        EventCenter.GetInstance().RemoveEventListener<Entity?>(EventStatement.UpdateSelectEntity, ShowEntity);

    private void ShowEntity(Entity? entity)
    {
        if (entity == showEntity)
            return;
        showPanel.OrNull()?.SceneObject.Destroy();
        showEntity = entity;
        MarkController.Instance.HideArrows();
        MarkController.Instance.SetEntityMarker(entity as IEntityMarker, entity is not null);
        entityMenu.OrNull()?.SetShow(false);
        if (!entity.Exists())
            return;
        // The lists of the order bar make way, but a view that is on stays on beside the panel.
        var hud = MainSceneMenuPanel.Instance;
        foreach (var panel in hud.leftConent.Children)
            if (panel != hud.viewPanel.showViewInfo)
                panel.Destroy();
        entity.ShowExplainPanel(out showPanel);
        MarkController.Instance.ShowArrows([entity.SceneObject]);
        entityMenu = entity.Get<EntityMenuer>();
        entityMenu?.SetShow(true);
    }
}
