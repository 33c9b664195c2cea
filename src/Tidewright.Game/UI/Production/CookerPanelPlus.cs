namespace Tidewright.Game.UI;

/// <summary>A cooker's daily plan: how many of each dish are wanted, and how many were started today.</summary>
public sealed class CookerPanelPlus : EntityOperatorPanel
{
    protected override float PanelWidth => 880;

    protected override Widget Content() =>
        Column(
            Label(Tr("Choose how many of each dish to cook every day. The dishes at the top come first."))
                .Small()
                .Dim(),
            Scroll(
                    Column()
                        .Gap(6)
                        .Each(
                            () => Entity.OrNull()?.Require<ConPlanCooker>().CookerItems ?? [],
                            row => new CookerItemButton(row)
                        )
                )
                .MaxHeight(560)
                .Grow()
        );
}
