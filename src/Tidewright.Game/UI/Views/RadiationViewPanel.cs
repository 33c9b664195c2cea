/*
 * Shows the radiation level as a figure and a bar, and lets one medicine set it to zero. HasPotion
 * both enables the button and guards the click.
 */
namespace Tidewright.Game.UI;

/// <summary>How radioactive the ship is, and the remedy that cleans her.</summary>
public sealed class RadiationViewPanel : Component
{
    private const int potion = Resources.Medicine;
    /// <summary>
    /// Scales the bar only: a level of 42 fills 0.42 of it.
    /// </summary>
    private const float HighestRate = 100;

    private static RadiationManager Radiation => RadiationManager.Instance;

    public void OnUsePotion()
    {
        // The stock is checked first, so RemoveResourceID is not called without a medicine, and
        // the level is cleared only when that call returns true.
        if (HasPotion() && GameValue.RemoveResourceID(potion, 1))
            Radiation.RadRate = 0;
    }

    protected override void OnCreate()
    {
        var useButton = Button(() => Tr("Decontaminate"), OnUsePotion).Toned(Tone.Accept).EnabledWhen(HasPotion);
        this.ShowViewInfo(
            () => Tr("Radiation"),
            ViewInfos.Figure(() => Tr("Level aboard"), () => Radiation.RadRate),
            Bar(() => Radiation.RadRate / HighestRate, Theme.Fire),
            DemandRow(potion, 1),
            useButton
        );
    }

    private static bool HasPotion() => GameValue.Current.GetHoldCount(potion) >= 1;
}
