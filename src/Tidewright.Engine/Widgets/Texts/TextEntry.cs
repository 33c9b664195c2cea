namespace Tidewright.Engine.Widgets;

/// <summary>Tells the game when the keys belong to an input field.</summary>
public static class TextEntry
{
    [PerRun]
    private static int endedInFrame = -1;

    /// <summary>
    /// Whether any field has the focus. It holds through the frame in which editing ends, so that the Escape or Return
    /// that ended it does not work as a hotkey too.
    /// </summary>
    public static bool IsActive => WidgetInput.Focused is InputField || endedInFrame == Time.FrameCount;

    internal static void End()
    {
        endedInFrame = Time.FrameCount;
        GameLoop.Host.SetTextEntry(null);
    }
}
