namespace Tidewright.Game.Orders;

/// <summary>The mode bar: a button and a digit key for each kind of order.</summary>
public sealed class SpecialOperatorPanel : SceneService<SpecialOperatorPanel>
{
    /// <summary>In the order of their keys; the last two have none.</summary>
    private static readonly OptionMod[] Modes =
    [
        OptionMod.Harvest,
        OptionMod.Attack,
        OptionMod.Cancel,
        OptionMod.Carry,
        OptionMod.Destory,
        OptionMod.Survival,
        OptionMod.Priority,
        OptionMod.Outfire,
        OptionMod.Clear,
        OptionMod.TacticalEffect,
    ];

    // A side panel lives in the left area, which every change clears, so the bar keeps no optionPanel of its own; the
    // choice made in one (a seed, a tactical item) goes with it, and stays when its own mode is chosen again.
    public void ChangeMod(OptionMod mode)
    {
        GameValue.Current.OptionMod = mode;
        MainSceneMenuPanel.DestroyLeftConent();
        if (mode == OptionMod.Survival)
            MainSceneMenuPanel.OpenLeft(new SurvivalPanel());
        else if (mode == OptionMod.TacticalEffect)
            MainSceneMenuPanel.OpenLeft(new TacticalEffectPanel());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < Modes.Length; i++)
            this.Show(ModButton(Modes[i], i));
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.KeyLockDepth > 0 || Keyboard.IsHeld(Key.LeftShift))
            return;
        if (PlayerKeyboard.FirstPressed(PlayerKeyboard.ModKeys) is >= 0 and var index)
            ChangeMod(Modes[index]);
    }

    private static string Explain(OptionMod mode) =>
        mode switch
        {
            OptionMod.Harvest => Tr("Click or drag over flotsam, plants and rocks to have them brought in."),
            OptionMod.Attack => Tr("Click or drag over enemies to send the whole crew at them."),
            OptionMod.Cancel => Tr("Click or drag over orders to take them back."),
            OptionMod.Carry => Tr("Click a stack on deck, then the place where it should lie."),
            OptionMod.Destory => Tr(
                "Click a construction to take it down and get the materials back. A drag takes the deck beneath as well."
            ),
            OptionMod.Survival => Tr("Choose a seed, then drag over the planters."),
            OptionMod.Priority => Tr("Click or drag over orders to have them done first."),
            OptionMod.Outfire => Tr("Click or drag over flames to send the whole crew at them."),
            OptionMod.TacticalEffect => Tr("Choose a tactical item, then click to use one."),
            _ => Tr("Click or drag over stacks on deck to have them put into containers."),
        };

    private static string TouchExplain(OptionMod mode) =>
        mode switch
        {
            OptionMod.Harvest => Tr("Tap or drag over flotsam, plants and rocks to have them brought in."),
            OptionMod.Attack => Tr("Tap or drag over enemies to send the whole crew at them."),
            OptionMod.Cancel => Tr("Tap or drag over orders to take them back."),
            OptionMod.Carry => Tr("Tap a stack on deck, then the place where it should lie."),
            OptionMod.Destory => Tr(
                "Tap a construction to take it down and get the materials back. A drag takes the deck beneath as well."
            ),
            OptionMod.Priority => Tr("Tap or drag over orders to have them done first."),
            OptionMod.Outfire => Tr("Tap or drag over flames to send the whole crew at them."),
            OptionMod.TacticalEffect => Tr("Choose a tactical item, then tap to use one."),
            OptionMod.Clear => Tr("Tap or drag over stacks on deck to have them put into containers."),
            _ => Explain(mode),
        };

    // Each button lights itself while its mode is on, so the bar keeps no modButtons, no lit gameButton and no ModShow
    // listener to relight them. The buttons share the bar's width, which fits a narrow screen as it is, so the portal
    // edition needs no SpecialOperatorPanelTransplant to lay them out again.
    private Button ModButton(OptionMod mode, int index)
    {
        var button = TileButton(mode.Icon, () => mode.Title, () => ChangeMod(mode))
            .ChosenWhen(() => GameValue.Current.OptionMod == mode)
            .Tip(() => mode.Title, MQuorvTextAdapt.Adapt(() => Explain(mode), () => TouchExplain(mode)))
            .Grow();
        return index < PlayerKeyboard.ModKeys.Count ? OperationPanel.WithKeyHint(button, $"{index + 1}") : button;
    }
}
