namespace Tidewright.Game.World;

/// <summary>A window that is about one entity, such as a picker of the person who is to use it.</summary>
public interface IHostedPanel
{
    Entity Host { set; }
}

/// <summary>The menu that pops up above an entity while it is selected, and the hint that says there is one until it has been opened.</summary>
public sealed class EntityMenuer : Component
{
    public List<MenuButton> buttons = [];

    /// <summary>The window that <see cref="OpenMainPanel"/> opens: an <see cref="IHostedPanel"/>.</summary>
    public Template? panel;

    /// <summary>The menu that opened last; one at a time shows.</summary>
    private static EntityMenuer? shown;

    private Entity entity = null!;
    private SceneObject? menuTip;

    public event Action<bool>? onShow;

    /// <summary>There only while the menu shows.</summary>
    public EntityMenuCanvas? MenuCanvas { get; private set; }

    /// <summary>Whether some entity's menu is up, which the pointer's cards then leave uncovered.</summary>
    public static bool IsAnyShown => shown?.MenuCanvas is not null;

    public void Add(MenuButton button) => buttons.Add(button);

    public void SetShow(bool isOn)
    {
        Close();
        if (isOn)
            (MenuCanvas, shown) = (new SceneObject("EntityCanvas", SceneObject).Add(new EntityMenuCanvas(this)), this);
        onShow?.Invoke(isOn);
        entity.isMenuTip = true;
        menuTip?.Destroy();
    }

    public void OpenMainPanel() =>
        panel?.Instantiate(MainSceneMenuPanel.Instance.windowsParent).Require<IHostedPanel>().Host = entity;

    /// <summary>Takes the menu away while the entity stays selected.</summary>
    internal void Close()
    {
        MenuCanvas?.SceneObject.Destroy();
        MenuCanvas = null;
    }

    protected override void OnCreate() => entity = Require<Entity>();

    protected override void OnBeforeFirstFrame()
    {
        if (!entity.isMenuTip)
            menuTip = Template.Named("menu-hint").Instantiate(SceneObject);
    }

    protected override void OnDestroyed()
    {
        Close();
        menuTip?.Destroy();
    }
}
