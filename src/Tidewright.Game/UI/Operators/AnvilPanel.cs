/*
 * Moves an anvil's LifeMin up or down by one a click. The label reads the value back from the
 * anvil.
 */
namespace Tidewright.Game.UI;

/// <summary>Sets how worn equipment must be before the anvil repairs it.</summary>
public sealed class AnvilPanel : EntityOperatorPanel
{
    private Anvil Anvil => (Anvil)Entity;

    /// <summary>
    /// The sign is the step to add: from 30, the plus button asks for 31.
    /// </summary>
    public void SetValue(int sign) => Anvil.LifeMin += sign;

    protected override Widget Content() =>
        Row(
            Label(Tr("Repair below a durability of")).Grow(),
            IconButton("minus", () => Tr("Repair later"), () => SetValue(-1)).Named("Repair later"),
            Label(() => $"{Anvil.LifeMin}").Accent().Centered().Width(56),
            IconButton("plus", () => Tr("Repair sooner"), () => SetValue(1)).Named("Repair sooner")
        );
}
