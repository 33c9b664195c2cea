namespace Tidewright.Game.World;

/// <summary>
/// The base of everything that lives in the world. It is made by <see cref="EntityManager"/>, known by its id, and saved
/// as its template's id with its saved fields. A subclass calls the base first in every hook.
/// </summary>
public class Entity : Component
{
    /// <summary>Degrees a second by which the temperature follows the world's.</summary>
    public const float heatRate = 1;

    protected static readonly OptionMod[] WatchOnly = [OptionMod.Watch];

    /// <summary>A temporary thing takes no id and is never culled.</summary>
    [Saved]
    public bool isTempEntityID;

    [Saved]
    public long entityID;

    [Saved]
    public TransformData transformData = new();

    /// <summary>Set once the entity has had the first frame of its life, so also in every restored one.</summary>
    [Saved]
    public bool isOnlyInitialized;

    [Saved]
    private int prefabID;

    [Saved]
    public float temperature;

    [Saved]
    private float humidity;

    /// <summary>What it adds to the ship's looks.</summary>
    [Saved]
    public float aestheticRate;

    /// <summary>The one-time hint of its menu has been dismissed.</summary>
    [Saved]
    public bool isMenuTip;

    /// <summary>It lives aboard, and a load puts it back there.</summary>
    [Saved]
    public bool isInShip;

    private EntityConfig? entityConfig;

    /// <summary>The id of the entity record that it was made from.</summary>
    public int TemplateId => SceneObject.Template?.Id ?? prefabID;
    public EntityConfig EntityConfig => entityConfig ??= ConfigurationManager.Instance.EntityConfigItems[TemplateId];

    /// <summary>It is destroyed, or will be at the end of this frame: whoever was working on it comes too late.</summary>
    public bool IsGone => IsDestroyed || SceneObject.IsDoomed;

    public virtual string Title => EntityConfig.title;
    public virtual string Explain => EntityConfig.explain;

    /// <summary>Wetness from 0 to 1.</summary>
    public virtual float Humidity
    {
        get => humidity;
        set => humidity = Maths.Clamp01(value);
    }

    /// <summary>Humidity lost each second.</summary>
    public float DryingRate { get; set; } = 0.0025f;

    /// <summary>Whether <see cref="MonitorManager"/> switches it off while it is far away.</summary>
    public virtual bool IsMonitor => false;

    /// <summary>The operation modes that the player may apply to it.</summary>
    public virtual IReadOnlyList<OptionMod> OptionMods => WatchOnly;

    /// <summary>Its picture in panels and messages.</summary>
    public virtual Picture? DefaultIcon
    {
        get => field ??= Get<SpriteRenderer>()?.picture;
        set;
    }

    /// <summary>Runs every frame for a monitored entity, also while it is switched off.</summary>
    public virtual void TopUpdate() { }

    /// <summary>Brings the saved fields up to date and gives the object to write.</summary>
    public virtual object ToJson()
    {
        prefabID = TemplateId;
        transformData.CaptureFrom(SceneObject);
        return this;
    }

    /// <summary>Acts on the saved fields, just after a load has overwritten them.</summary>
    public virtual void FromJson() => transformData.ApplyTo(SceneObject);

    public virtual string ToTagString()
    {
        var modes = string.Concat(OptionMods.Select(mode => $" [{BaseValueUtil.GetEnumDescription(mode)}]"));
        return Tr("操作：") + ColorUtil.SetTextColor(modes, ColorKind.Blue);
    }

    public virtual string ToExplain() => Explain + "\n";

    /// <summary>Its status lines in the information panel.</summary>
    public virtual string? ToStatement() => null;

    public virtual void ShowExplainPanel(out ShowEntityPanelBase panel) =>
        panel = ShowInfoPanel(MainSceneMenuPanel.Instance.entityInfoPanel);

    /// <summary>Opens an information panel about this entity in the HUD's left area.</summary>
    public ShowEntityPanelBase ShowInfoPanel(Template template)
    {
        var panel = template.Instantiate(MainSceneMenuPanel.Instance.leftConent).Require<ShowEntityPanelBase>();
        panel.Init(this);
        return panel;
    }

    /// <summary>Where the monitor keeps this entity, so that it can let go of it without a search.</summary>
    internal int MonitorSlot { get; set; } = -1;

    /// <summary>How often it stands in the registry's list: once, or not at all.</summary>
    internal int TimesListed { get; set; }

    protected override void OnCreate()
    {
        // Taken now, before the entity's state can change its picture.
        DefaultIcon = Get<SpriteRenderer>()?.picture;
        temperature = GameValue.Current.worldTemp;
        if (IsMonitor && !isTempEntityID)
            MonitorManager.Instance.AddMonitor(this);
    }

    protected override void OnBeforeFirstFrame()
    {
        if (isOnlyInitialized)
        {
            ReadArchive();
            return;
        }
        isOnlyInitialized = true;
        OnlyInitailzed();
    }

    protected override void OnFrame()
    {
        temperature += Maths.Sign(GameValue.Current.worldTemp - temperature) * heatRate * Time.Delta;
        Humidity = humidity - DryingRate * Time.Delta;
    }

    /// <summary>The first frame of a new entity: once in its whole saved life.</summary>
    protected virtual void OnlyInitailzed() { }

    /// <summary>The first frame after each load.</summary>
    protected virtual void ReadArchive() { }
}
