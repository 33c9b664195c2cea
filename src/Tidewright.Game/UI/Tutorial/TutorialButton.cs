/*
 * Runs accept after a full hold or, once a hold has been completed, on a click. OnFrame times the
 * hold and saves its completion under SettingKey; isAccept, loaded before the first frame, decides
 * which way applies.
 */
namespace Tidewright.Game.UI;

/// <summary>Skips a step. The first time it must be held down, so that nobody skips by accident; after that a click will do.</summary>
public sealed class TutorialButton(Action accept) : Component
{
    private const float skipTimeMax = 1;

    private Button button = null!;
    private bool isAccept;

    public float skipTimer
    {
        get;
        private set => field = Math.Clamp(value, 0, skipTimeMax);
    }

    /// <summary>
    /// The sibling index is part of the key: a button at index 2 uses TutorialButton2, and one at
    /// another index remembers its own hold.
    /// </summary>
    private string SettingKey => nameof(TutorialButton) + SceneObject.SiblingIndex;

    protected override void OnCreate()
    {
        var caption = Label(() => isAccept ? Tr("Skip this step") : Tr("Hold to skip")).Small().Dim();
        var skipSlider = Bar(() => skipTimer / skipTimeMax, Theme.DimText).Height(3).VisibleWhen(() => !isAccept);
        button = this.Show(
            Button(Column(caption, skipSlider).Gap(0), Click).Toned(Tone.Quiet).Pad(10, 2).MinHeight(32).Named("Skip")
        );
    }

    protected override void OnBeforeFirstFrame() => isAccept = PermanentDataManager.GetBoolPlayPrefs(SettingKey);

    protected override void OnFrame()
    {
        if (isAccept)
            return;
        // Letting go drains the timer as fast as holding fills it: 0.6 seconds held and 0.2
        // released leave 0.4.
        skipTimer += button.IsPressed ? Time.RealDelta : -Time.RealDelta;
        if (skipTimer < skipTimeMax)
            return;
        PermanentDataManager.SetBoolPlayPrefs(SettingKey, isAccept = true);
        accept();
    }

    private void Click()
    {
        if (isAccept)
            accept();
    }
}
