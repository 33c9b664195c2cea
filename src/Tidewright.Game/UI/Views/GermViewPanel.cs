/*
 * Builds the germ panel and handles its one action, spending a medicine to set the germ pressure
 * to zero. The figure, the bar and the state in each row are passed as functions, so they follow
 * GermManager while the panel is open, but the rows themselves are made once, from GermConfigs.
 */
namespace Tidewright.Game.UI;

/// <summary>The ship's germ pressure, the germs that have broken out, and the medicine that relieves the pressure.</summary>
public sealed class GermViewPanel : Component
{
    private const int medicine = Resources.Medicine;

    private static GermManager Germs => GermManager.Instance;

    public void OnUseMedicine()
    {
        // The button is enabled only while a medicine is held, yet the click does not rely on
        // that: the pressure drops only if TakeWhole returns true.
        if (new ResourceItem(medicine, 1).TakeWhole())
            Germs.GermRate = 0;
    }

    protected override void OnCreate()
    {
        var useMedicineButton = Button(() => Tr("Disinfect the ship"), OnUseMedicine)
            .Toned(Tone.Accept)
            .EnabledWhen(() => GameValue.Current.GetHoldCount(medicine) >= 1);
        this.ShowViewInfo(
            () => Tr("Germs"),
            ViewInfos.Figure(() => Tr("Germ pressure"), () => Germs.GermRate),
            Bar(() => Germs.GermRate / GermManager.HighestRate, Theme.Fire),
            Scroll(Germs.GermConfigs.Select(GermItemToggle)).Gap(4).MaxHeight(300),
            DemandRow(medicine, 1),
            useMedicineButton
        );
    }

    /// <summary>
    /// The state is looked up by germ.id, so each listed config needs an entry in GermStates.
    /// </summary>
    private static bool IsActive(GermConfig germ) => Germs.GermStates[germ.id];

    private static Column GermItemToggle(GermConfig germ) =>
        Card(
                Row(
                    Icon(germ.icon, 32),
                    Label(() => germ.title)
                        .Bound(label => label.Color = IsActive(germ) ? ColorUtil.blue : Theme.Red)
                        .Grow(),
                    Label(() => IsActive(germ) ? Tr("Aboard||germ") : Tr("Absent")).Small().Dim()
                )
            )
            .Pad(10, 4)
            .Tip(() => germ.title, () => germ.explain);
}
