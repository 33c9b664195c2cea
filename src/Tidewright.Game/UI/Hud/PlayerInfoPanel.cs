/*
 * Counts frames over real time and shows the average beside the mode, renewing it about twice a
 * second.
 */
namespace Tidewright.Game.UI;

/// <summary>A line of small print: the current mode and the frame rate.</summary>
public sealed class PlayerInfoPanel : Component
{
    private const float fpsUpdateSpeed = 0.5f;

    private int frameCount;
    private float frameTime;
    private int fps;

    public static Label SmallPrint(Func<string> text) => Label(text).Small().Dim().OneLine();

    protected override void OnCreate()
    {
        var modIcon = Icon(() => GameValue.Current.OptionMod.Icon, 22);
        var modText = SmallPrint(() => Tr("{0}模式", GameValue.Current.OptionMod.Title));
        var fpsText = SmallPrint(() => Tr($"FPS: {fps}"));
        this.Show(Row(modIcon, modText.Grow(), fpsText).Gap(4));
    }

    protected override void OnFrame()
    {
        frameCount++;
        frameTime += Time.RealDelta;
        if (frameTime >= fpsUpdateSpeed)
            ShowFps();
    }

    /// <summary>
    /// The right side is worked out before anything is assigned, so the division still sees the old
    /// counts. 31 frames in 0.51 seconds give 60.8, cut to 60.
    /// </summary>
    private void ShowFps() => (fps, frameCount, frameTime) = ((int)(frameCount / frameTime), 0, 0);
}
