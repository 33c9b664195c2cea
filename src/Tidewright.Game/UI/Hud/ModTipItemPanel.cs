/*
 * Builds a card whose title, tips and warnings are functions of the current mode and of what
 * PlayerController has selected. It keeps no state, so a change of either shows without a call to
 * this class. Clicks pass through the card to what lies beneath.
 */
namespace Tidewright.Game.UI;

/// <summary>The card beside the pointer that names the current mode and what the mouse buttons do in it.</summary>
public sealed class ModTipItemPanel : Component
{
    private static OptionMod Mode => GameValue.Current.OptionMod;

    protected override void OnCreate() =>
        this.Show(
            Column(
                    Row(Icon(() => Mode.Icon, 28), Label(Title).Bold()).Gap(6),
                    Label(ClickTips).Small().Dim().DesktopOnly(),
                    Label(Tr("The store cannot pay for it")).Small().Tinted(Theme.Red).VisibleWhen(IsUnpaid),
                    Label(OrderMark.WaitsUnderPointer)
                        .Small()
                        .Tinted(Theme.Gold)
                        .VisibleWhen(() => OrderMark.WaitsUnderPointer().Length > 0)
                )
                .Gap(0)
                .Pad(10, 6)
                .Backed(GameBasePanel.NoticePlate)
                .ClickThrough()
        );

    /// <summary>
    /// The selection decides before the mode does: with a BuildInfo selected, the title is the
    /// build mode's, followed by the full name of the construction.
    /// </summary>
    private static string Title() =>
        PlayerController.SelectorInfo is BuildInfo build
            ? Tr(
                "{0}：{1}",
                OptionMod.Build.Title,
                ConfigurationManager.Instance.ConstructionConfigItems[build.id].fullName
            )
            : Mode.Title;

    /// <summary>
    /// The order matters: Build is asked only in build mode and with a Construction at hand, and
    /// its refusal for the chosen sheet counts as unpaid.
    /// </summary>
    private static bool IsUnpaid() =>
        Mode == OptionMod.Build
        && PlayerController.SelectorInfo is BuildInfo { entity: Construction construction } build
        && !construction.Build(build.buildSheetIndex);

    /// <summary>
    /// The guarded Carry arm must stand before the plain one, which would otherwise take both
    /// cases: first a stack is picked, then its place.
    /// </summary>
    private static string ClickTips() =>
        Mode switch
        {
            OptionMod.Build => Tr($"Click: place · {PlayerKeyboard.OptionRotateBuildItem}: turn · Right click: stop"),
            OptionMod.Carry when PlayerController.SelectorInfo is CarrySelectorInfo => Tr(
                "Click where it should lie · Right click: stop"
            ),
            OptionMod.Carry => Tr("Click a stack on deck · Right click: stop"),
            _ => Tr("Click or drag: order · Right click: stop"),
        };
}
