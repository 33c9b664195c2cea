namespace Tidewright.Game.UI;

/// <summary>The pair of buttons with which the player answers an offer.</summary>
public static class EventAnswers
{
    /// <summary>Declining just closes the window.</summary>
    public static Row Answers(this Component panel, string yes, Action accept) =>
        Row(Button(Tr("Decline"), panel.CloseWindow).Grow(), Button(yes, accept).Toned(Tone.Accept).Grow());
}
