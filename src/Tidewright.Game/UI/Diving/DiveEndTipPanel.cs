/*
 * Lists the stacks that a dive brought back and lets the player close the window or go straight on
 * to the seabed operation.
 */
namespace Tidewright.Game.UI;

/// <summary>What a diver has brought back.</summary>
public sealed class DiveEndTipPanel : Component
{
    /// <summary>One entry for each roll of the loot; none where it gave nothing.</summary>
    public List<EntityResource?> EntityResources { get; set; } = [];

    public void OnAgainClick()
    {
        this.CloseWindow();
        OperationPanel.Instance.IndexClick(OperationPanel.Seabed);
    }

    /// <summary>
    /// EntityResources has to be filled before this runs, as the rows are made only once. Exists
    /// drops the empty rolls, which is what makes the stack! below valid; with nothing found the
    /// window still opens, with an empty grid.
    /// </summary>
    protected override void OnCreate()
    {
        var finds = EntityResources
            .Where(stack => stack.Exists())
            .Select(stack =>
                Row(Icon(stack!.Config.sprite), Label($"{stack.Title} {stack.Count:f0}").OneLine().Grow())
            );
        var buttons = Row(
            Spacer(),
            Button(Tr("Dive again"), OnAgainClick),
            Button(Tr("Stow it"), this.CloseWindow).Toned(Tone.Accept)
        );
        this.ShowWindow(Tr("Back from the deep"), Column(Card(Grid(2, finds)), buttons), WindowFlags.Modal).Width(640);
        GameAudioManager.Instance.PlaySound(Sounds.Success);
    }
}
