/*
 * Replaces a lost crew in a single step, before the window's first frame. OnCreate builds the
 * window and keeps roleText, which OnBeforeFirstFrame then fills with a name for each newcomer.
 * The game-over flag is lowered last, once the new crew has joined.
 */
namespace Tidewright.Game.UI;

/// <summary>After the loss of the crew, clears the dead away and lets a small group of strangers take over at once.</summary>
[Unreached("The game-over window names one form of recovery, and that is the waiting one.")]
public sealed class WaitNewJoinWindowsPanel : Component
{
    private Label roleText = null!;

    protected override void OnCreate() =>
        this.ShowWindow(
            Tr("A new crew"),
            Column(
                Label(Tr("Castaways climb aboard the empty ship:")),
                roleText = Label().Accent(),
                Row(Spacer(), Button(Tr("Sail on"), this.CloseWindow).Toned(Tone.Accept))
            ),
            WindowFlags.Modal
        );

    protected override void OnBeforeFirstFrame()
    {
        foreach (var body in PersonManager.Instance.diePeople)
        {
            (body.Place, body.decayTimeMax) = (PersonPlace.Sky, 0);
            LogPanel.OnLog(body.Title, Picture.Named("ui/icons/skull"), ColorKind.Red);
        }
        // With a bound of 2, 3 or 4 drawn for each test, counts 0 and 1 pass whatever is drawn, 2
        // passes on a 3 or 4, 3 passes only on a 4, and 4 ends the loop.
        for (var joined = 0; WaitRolesJoinPanel.WantsAnother(joined); joined++)
        {
            var person = NewFriendEventPanel.NewRoleJoin();
            LogPanel.OnLog(person.Title + " + + +", person.DefaultIcon, ColorKind.Blue);
            roleText.Text += person.Title + "\n";
        }
        MainSceneMenuPanel.Instance.IsGameOver = false;
    }
}
