namespace Tidewright.Game.UI;

/// <summary>
/// The information panel of a selected entity: picture, name and description, then facts and buttons. A subclass adds to
/// <see cref="facts"/>, <see cref="body"/> and <see cref="actions"/> in <see cref="Init"/>, after calling the base.
/// </summary>
public class ShowEntityPanelBase : Component
{
    private const float PanelWidth = 500;

    /// <summary>The lines under the name.</summary>
    protected Column heading = null!;

    /// <summary>What scrolls between the heading and the buttons.</summary>
    protected Column body = null!;
    protected Column facts = null!;
    protected Wrap actions = null!;

    private string title = "";
    private string explain = "";

    public Entity Entity { get; private set; } = null!;

    /// <summary>Whether it tells of modes, looks and health in the way that suits most things.</summary>
    protected virtual bool IsGeneric => true;

    protected virtual string Title => Entity.Title;

    protected virtual string Explain => Entity.ToExplain();

    /// <summary>Null for what has no name of its own.</summary>
    protected virtual Action<string>? Rename => Entity is Pet pet ? name => pet.fullName = name : null;

    /// <summary>A line of the panel: what it is on the left, how much on the right.</summary>
    public static Row Fact(string name, Func<string> value) => Row(Label(name).Dim(), Label(value).AlignRight().Grow());

    /// <summary>The icons of the modes that can be used on an entity; looking at it is left out where space is short.</summary>
    public static IEnumerable<Widget> ModeIcons(Entity entity, float size, bool withWatch = false) =>
        entity
            .OptionMods.Where(mode => withWatch || mode != OptionMod.Watch)
            .Select(mode => Icon(mode.Icon, size).Tip(() => mode.Title));

    public virtual void Init(Entity entity)
    {
        Entity = entity;
        UpdateShowInfo();
        heading = Column(Rename is { } rename ? new RenameItem(() => title, rename) : Heading(() => title)).Gap(2);
        facts = Column().Gap(4);
        body = Column(Label(() => explain).Small().VisibleWhen(() => explain.Length > 0), facts);
        actions = Wrap().Gap(6);
        var content = Column(Scroll(body), actions.VisibleWhen(() => actions.SceneObject.Children.Count > 0));
        var header = Row(
            Icon(entity.DefaultIcon, 64),
            heading.Grow(),
            OperationPanel.Instance.HasWiki
                ? IconButton("wiki", () => Tr("Look it up"), OnWiki).Toned(Tone.Quiet)
                : null,
            IconButton("close", () => Tr("Close"), () => PlayerController.SelectorEntity = null).Toned(Tone.Quiet)
        );
        this.Show(Panel(header, content.EnabledWhen(() => Entity.Exists())).Width(PanelWidth))
            .Bind(() =>
            {
                if (Entity.Exists())
                    UpdateShowInfo();
            });
        if (IsGeneric)
            AddGenericFacts();
    }

    public void OnAttack()
    {
        if (PlayerController.CheckAttack(Entity, isConst: true))
            PlayerController.OrderAllHands(() => new MyAttackTask((IAttacked)Entity), OptionMod.Attack);
    }

    public void OnWiki()
    {
        OperationPanel.Instance.OnWikiShow();
        OperationPanel.Instance.WikiPanel?.Require<WikiPanel>().OnShowInfoAuto(Entity);
    }

    /// <summary>Runs before the panel first shows, and then for as long as the entity exists.</summary>
    protected virtual void UpdateShowInfo() => (title, explain) = (Title, Explain.Trim());

    protected Button AddAction(string text, Action click) => actions.Append(Button(text, click).Pad(12, 5));

    private void AddGenericFacts()
    {
        heading.Append(Row(ModeIcons(Entity, 28, withWatch: true)).Gap(6));
        if (Entity is Biology biology)
            facts.Append(
                Row(
                    Label(Tr("Health")).Dim(),
                    Bar(() => biology.Health / biology.HealthMax).Grow(),
                    Label(() => $"{(int)biology.Health} / {(int)biology.HealthMax}")
                )
            );
        facts.Append(Fact(Tr("Beauty"), () => BaseValueUtil.SetValueRule(Entity.aestheticRate, isColor: true)));
        if (Entity is Animal { isOwner: true })
            AddAction(Tr("Slaughter"), OnAttack).Toned(Tone.Warn);
    }
}
