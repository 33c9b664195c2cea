namespace Tidewright.Game.UI;

/// <summary>
/// The way into and out of build mode: the Build button, Shift with a digit, and the right click that ends any mode. A
/// touch screen has no Shift, so the portal edition also folds the kind buttons out above the Build button.
/// </summary>
public sealed class BuildOptionPanel : SceneService<BuildOptionPanel>
{
    private static readonly TechTreeNodeKind[] Kinds = Enum.GetValues<TechTreeNodeKind>();

    /// <summary>The kinds in which research has unlocked something since they were last opened.</summary>
    private readonly HashSet<TechTreeNodeKind> newKinds = [];
    private TechTreeNodeKind lastKind = TechTreeNodeKind.Survival;

    /// <summary>Portal edition: the button that folds the kind buttons, and the arrow on it.</summary>
    private Widget? itemShowButton,
        itemShowArrow;

    /// <summary>Whether the kind buttons stand unfolded, in the portal edition.</summary>
    public bool isShow { get; private set; } = true;

    /// <summary>Goes back to watching, with nothing chosen or selected.</summary>
    public static void ExitOption()
    {
        MainSceneMenuPanel.Instance.viewPanel.OnBuild(false);
        GameValue.Current.OptionMod = OptionMod.Watch;
        PlayerController.DropChoice();
        PlayerController.SelectorEntity = null;
        MainSceneMenuPanel.DestroyLeftConent();
    }

    public bool IsNew(TechTreeNodeKind kind) => newKinds.Contains(kind);

    public void BuildOptionClick(TechTreeNodeKind kind)
    {
        MainSceneMenuPanel.DestroyLeftConent();
        GameValue.Current.OptionMod = OptionMod.Build;
        lastKind = kind;
        newKinds.Remove(kind);
        MainSceneMenuPanel.OpenLeft(new BuildContentPanel(kind));
        MainSceneMenuPanel.Instance.viewPanel.OnBuild(true);
    }

    /// <summary>Portal edition: folds the kind buttons out, or away again.</summary>
    public void OnItemShow() => OnItemShow(!isShow);

    public void OnItemShow(bool isOn)
    {
        if (!VersionMode.isMQuorv || isOn == isShow)
            return;
        isShow = isOn;
        itemShowArrow!.Scale *= new Vector2(1, -1);
    }

    /// <summary>The tabs of the build list.</summary>
    public Row KindButtons() => Row(Kinds.Select(BuildOptionItemButton)).Gap(4);

    protected override void OnCreate()
    {
        base.OnCreate();
        var button = TileButton(OptionMod.Build.Icon, () => OptionMod.Build.Title, OpenOrLeave)
            .ChosenWhen(() => GameValue.Current.OptionMod == OptionMod.Build)
            .Tip(
                () => OptionMod.Build.Title,
                () => Tr("Add decks, furniture and machines. Shift with 1 to 7 opens a kind.")
            );
        var bar = Row(Badged(button, () => newKinds.Count > 0).Grow()).Gap(4);
        if (VersionMode.isMQuorv)
            bar.Append(ItemShowButton()).Append(FoldedKinds());
        this.Show(bar.Grow());
        EventCenter.GetInstance().AddEventListener<TechTreeNodeKind>(EventStatement.EnableTechNode, EnableTechNode);
    }

    protected override void OnBeforeFirstFrame() => OnItemShow(false);

    protected override void OnFrame()
    {
        if (Pointer.WasPressed(PointerButton.Right) && !UIInteraction.IsDetectedUI)
        {
            ExitOption();
            OnItemShow(false);
        }
        if (GameManager.Instance.KeyLockDepth > 0 || !Keyboard.IsHeld(Key.LeftShift))
            return;
        var kindIndex = PlayerKeyboard.FirstPressed(PlayerKeyboard.ModKeys);
        if (kindIndex >= 0 && kindIndex < Kinds.Length)
            BuildOptionClick(Kinds[kindIndex]);
    }

    protected override void OnDestroyed() =>
        EventCenter.GetInstance().RemoveEventListener<TechTreeNodeKind>(EventStatement.EnableTechNode, EnableTechNode);

    private static Button Badged(Button button, Func<bool> isNew)
    {
        var newTip = Dot(Theme.Gold).At(Anchor.TopRight, 2).ClickThrough();
        button.Append(newTip.VisibleWhen(isNew));
        return button;
    }

    /// <summary>An arrow that points up while the kinds are folded away, and down while they stand above.</summary>
    private Button ItemShowButton()
    {
        itemShowArrow = Row(Icon("ui/icons/arrow", 16).Do(arrow => arrow.Turn = -90));
        itemShowButton = Button(itemShowArrow, OnItemShow)
            .Pad(6, 2)
            .Named("Build kinds")
            .Tip(() => isShow ? Tr("Fold away") : Tr("Unfold"));
        return (Button)itemShowButton;
    }

    /// <summary>The kind buttons, standing over the bar above the Build button.</summary>
    private Row FoldedKinds()
    {
        var above = Row(KindButtons())
            .Backed(Theme.PanelPlate)
            .Pad(6)
            .At(Anchor.TopLeft, new Edges(0, 0, 0, 14))
            .VisibleWhen(() => isShow);
        above.Pivot = Vector2.Zero;
        return above;
    }

    private void EnableTechNode(TechTreeNodeKind kind) => newKinds.Add(kind);

    private void OpenOrLeave()
    {
        if (GameValue.Current.OptionMod == OptionMod.Build)
            ExitOption();
        else
            BuildOptionClick(lastKind);
    }

    private Button BuildOptionItemButton(TechTreeNodeKind kind)
    {
        var name = ConfigurationManager.Instance.EnumConfig.techTreeNodeKinds[(int)kind].name;
        var button = TileButton(
                Picture.Named("ui/kinds/" + kind.ToString().ToLowerInvariant()),
                () => name,
                () => BuildOptionClick(kind),
                32
            )
            .ChosenWhen(() => lastKind == kind)
            .Tip($"{name} [Shift+{(int)kind + 1}]");
        return Badged(button, () => IsNew(kind)).Grow();
    }
}
