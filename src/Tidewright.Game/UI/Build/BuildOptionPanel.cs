namespace Tidewright.Game.UI;

/// <summary>The way into and out of build mode: the Build button, Shift with a digit, and the right click that ends any mode.</summary>
public sealed class BuildOptionPanel : SceneService<BuildOptionPanel>
{
    private static readonly TechTreeNodeKind[] Kinds = Enum.GetValues<TechTreeNodeKind>();

    /// <summary>The kinds in which research has unlocked something since they were last opened.</summary>
    private readonly HashSet<TechTreeNodeKind> newKinds = [];
    private TechTreeNodeKind lastKind = TechTreeNodeKind.Survival;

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
        this.Show(Badged(button, () => newKinds.Count > 0).Grow());
        EventCenter.GetInstance().AddEventListener<TechTreeNodeKind>(EventStatement.EnableTechNode, EnableTechNode);
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed(PointerButton.Right) && !UIInteraction.IsDetectedUI)
            ExitOption();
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
