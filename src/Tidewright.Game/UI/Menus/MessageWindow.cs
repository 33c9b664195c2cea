/*
 * Opens a modal window with one or two buttons. The static Tell and Ask methods hand
 * MainSceneMenuPanel a callback that fills the private fields, and OnCreate reads those fields to
 * decide which buttons to build. The fields therefore have to be set before OnCreate runs.
 */
namespace Tidewright.Game.UI;

/// <summary>Tells the player something, or asks before something is lost for good.</summary>
public sealed class MessageWindow : Component
{
    private string title = "";
    private string text = "";
    private string verb = "";
    private Action? confirmed;
    /// <summary>
    /// When set, its button takes the place of the one that closes the window.
    /// </summary>
    private (string Caption, Action Then)? answer;

    /// <summary>
    /// With no action to confirm, OnCreate builds a single "Understood" button, and the empty verb
    /// is not shown.
    /// </summary>
    public static void Tell(string title, string text) => Ask(title, text, "", null);

    /// <summary>Tells, with one button that goes on to something else.</summary>
    public static void Tell(string title, string text, string caption, Action then) =>
        MainSceneMenuPanel.Open<MessageWindow>(window =>
            (window.title, window.text, window.answer) = (title, text, (caption, then))
        );

    /// <param name="verb">The caption of the button that goes ahead.</param>
    public static void Ask(string title, string text, string verb, Action? confirmed) =>
        MainSceneMenuPanel.Open<MessageWindow>(window =>
            (window.title, window.text, window.verb, window.confirmed) = (title, text, verb, confirmed)
        );

    protected override void OnCreate()
    {
        var answers = Row(
            Spacer(),
            answer is var (caption, then)
                ? Button(caption, then).Toned(Tone.Accept).MinWidth(160)
                : Button(confirmed is null ? Tr("Understood") : Tr("Cancel"), this.CloseWindow).MinWidth(160),
            confirmed is null ? null : Button(verb, Confirm).Toned(Tone.Warn).MinWidth(160).Named("Confirm")
        );
        this.ShowWindow(title, Column(Label(text), answers).Gap(24), WindowFlags.Modal).Width(680);
    }

    private void Confirm()
    {
        // Closing comes first, so an action that opens another window or changes the scene runs
        // after this one has been told to close.
        this.CloseWindow();
        confirmed?.Invoke();
    }
}
