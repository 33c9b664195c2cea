namespace Tidewright.Game.UI;

/// <summary>The layout that the windows of the events share.</summary>
public static class EventWindows
{
    private const float WindowWidth = 680;
    private const float PictureSize = 120;

    /// <summary>Makes the panel a window that stops the game: a picture beside a few words, then the terms and the answers.</summary>
    public static void ShowEvent(
        this Component panel,
        string title,
        string picture,
        string story,
        params IEnumerable<Component?> rest
    ) =>
        panel
            .ShowWindow(
                title,
                Column([Row(Icon(picture, PictureSize), Label(story).Grow()).Gap(18), .. rest]).Gap(16),
                WindowFlags.Modal,
                MyGoldButton()
            )
            .Width(WindowWidth);

    /// <summary>A button that only closes the window, beside the one that acts, if any.</summary>
    public static Row Choices(this Component panel, string leave, Button? accept = null) =>
        Row(Button(leave, panel.CloseWindow).Grow(), accept?.Toned(Tone.Accept).Grow());

    /// <summary>Takes down the tip that belongs to a window, unless the whole world is going.</summary>
    public static void WithdrawTip(int tipId)
    {
        if (!Stage.IsUnloading)
            TipPanel.Instance.RemoveTip(tipId);
    }
}
