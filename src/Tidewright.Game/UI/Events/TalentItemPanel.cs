/*
 * Shows one talent as a card, green for a gain and red for a drawback, and gives it to the person
 * when chosen.
 */
namespace Tidewright.Game.UI;

/// <summary>One talent on offer. Choosing it closes the window.</summary>
public sealed class TalentItemPanel(BuffInfo buffInfo, Person person) : Component
{
    public void OnAccept()
    {
        // Asks the enclosing window, since several cards share it: once one choice is closing it,
        // a click on another must add nothing. The card must therefore stand inside a
        // WindowsPanel.
        if (GetInParents<WindowsPanel>()!.SceneObject.IsDoomed)
            return;
        person.Buffer.AddBuff(buffInfo.id);
        this.CloseWindow();
    }

    protected override void OnCreate()
    {
        var talent = buffInfo.GetConfig();
        var title = Label(ColorUtil.SetTextColor(talent.title, talent.isGain ? ColorKind.Green : ColorKind.Red)).Bold();
        this.Show(Card(title, Label(talent.explain), Spacer(), Button(Tr("Choose this"), OnAccept)).Pad(16));
    }
}
