/*
 * Shows a progress bar while a save's world is loaded. Load is a routine that the menu starts
 * after making this panel active; OnCreate must have run by then, as a notice is appended to the
 * window it builds.
 */
namespace Tidewright.Game.UI;

/// <summary>Covers the menu while a save's world is on its way.</summary>
public sealed class LoadSceneTipPanel : Component
{
    private const float NoticeSeconds = 1.5f;

    private Column window = null!;
    private SceneLoad? asyncOperation;

    private float Progress => asyncOperation?.Progress ?? 0;

    /// <param name="notice">Something to be read before the world appears.</param>
    public Routine Load(string path, Component? notice)
    {
        if (notice is not null)
        {
            window.Append(notice);
            // Loading starts only after this pause, and until then Progress reads 0 because there
            // is no operation yet.
            yield return Wait.RealSeconds(NoticeSeconds);
        }
        DevLog.Info("正在生成世界");
        asyncOperation = ArchiveItemPanel.LoadArchiveAsync(path);
        // Held while it loads and let go only once it is ready, so the routine decides when the
        // world may take over.
        asyncOperation.IsHeld = true;
        while (!asyncOperation.IsReady)
            yield return Wait.EndOfFrame;
        asyncOperation.IsHeld = false;
    }

    protected override void OnCreate()
    {
        var progressText = Heading().Centered();
        progressText.BindEveryFrame(() => progressText.Text = Tr($"正在生成世界……{Progress:p0}"));
        window = Panel(progressText, Bar(() => Progress, Theme.Water)).Gap(18).Pad(32).Width(680);
        this.Show(Veil(window.At(Anchor.Center)));
    }
}
