/*
 * Shows the running study's title and progress on a button that opens the occult window, and hides
 * while OccultManager has no occultInfo.
 */
namespace Tidewright.Game.UI;

/// <summary>The running occult study in the HUD. A click opens the occult window.</summary>
public sealed class OccultProgressSlider : Component
{
    private static OccultProgressItemInfo? Study => OccultManager.Instance.occultInfo;

    protected override void OnCreate()
    {
        // Title and bar each have an answer for null, an empty text and 0, as the study can end
        // while this exists.
        var title = Label(() => Study is null ? "" : OccultManager.Nodes[Study.studyID].title).Small().OneLine();
        var slider = Bar(() => Study?.studyProgress.progress ?? 0, Theme.Occult).Height(6);
        this.Show(
            Button(Row(Icon("ui/icons/occult"), Column(title, slider).Gap(2).Grow()), OccultPanel.OpenFromBar)
                .Pad(10, 5)
                .Tip(() => Tr("正在研究"))
                .VisibleWhen(() => Study is not null)
        );
    }
}
