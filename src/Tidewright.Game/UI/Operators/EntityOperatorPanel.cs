namespace Tidewright.Game.UI;

/// <summary>The base of the small windows through which the player works one construction. Hotkeys rest while one is open.</summary>
public abstract class EntityOperatorPanel : Component
{
    public Entity Entity { get; private set; } = null!;

    public Construction WorkCon => (Construction)Entity;

    /// <summary>What runs the construction's batches, if it makes things.</summary>
    public ConProcessor? ConProcessor => field ??= Entity.Get<ConProcessor>();

    /// <summary>The construction may take a new job now.</summary>
    public bool isFree =>
        WorkCon.ConstructionState == ConstructionState.Free && ConProcessor is not { IsWaiting: true };

    protected virtual float PanelWidth => 560;

    /// <summary>Opens the panel of a construction. The caller opens no second one while this exists.</summary>
    public static T InstantiatePanel<T>(Entity entity)
        where T : EntityOperatorPanel, new() =>
        MainSceneMenuPanel.Open<T>(panel => ((EntityOperatorPanel)panel).Entity = entity);

    /// <summary>What stands under the construction's name.</summary>
    protected abstract Widget Content();

    protected override void OnCreate() =>
        this.ShowWindow(Entity.Title, Content(), WindowFlags.KeyLock | WindowFlags.EscKey).Width(PanelWidth);

    protected override void OnFrame()
    {
        if (!Entity.Exists())
            this.CloseWindow();
    }
}
