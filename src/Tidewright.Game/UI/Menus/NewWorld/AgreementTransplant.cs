namespace Tidewright.Game.UI;

/// <summary>Keeps a risky switch covered until the player has ticked that they know what it does. The tick is remembered.</summary>
public sealed class AgreementTransplant(Toggle guarded, string terms) : Component
{
    private Toggle toggle = null!;
    private bool isTipShown;

    protected override void OnCreate()
    {
        toggle = Toggle(terms, PermanentDataManager.GetBoolPlayPrefs(PermanentDataManager.isAgreement), OnToggle)
            .Named("Agreement");
        var toggleMask = Stack().OnClick(OnMaskButton).Named("Cover").VisibleWhen(() => !toggle.IsOn);
        var toggleTip = Label(Tr("Tick this first.")).Accent().VisibleWhen(() => isTipShown);
        this.Show(Column(Stack(guarded, toggleMask), Row(toggle, toggleTip).Margin(new Edges(Left: 38))).Gap(2));
    }

    private void OnMaskButton() => isTipShown = true;

    private void OnToggle(bool isOn)
    {
        isTipShown = !isOn;
        guarded.IsOn &= isOn;
        PermanentDataManager.SetBoolPlayPrefs(PermanentDataManager.isAgreement, isOn);
    }
}
