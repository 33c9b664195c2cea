namespace Tidewright.Game.UI;

/// <summary>A list in the HUD's left area from which the player chooses what a mode acts with. The mode ends with the list.</summary>
public abstract class ChoicePanel : Component
{
    [PerWorld]
    private static ChoicePanel? newest;

    protected abstract OptionMod Mode { get; }

    protected override void OnCreate()
    {
        if (newest?.Mode != Mode)
            PlayerController.DropChoice();
        newest = this;
    }

    protected override void OnFrame()
    {
        if (GameValue.Current.OptionMod != Mode)
            SceneObject.Destroy();
    }

    // This comes at the frame's end, when another mode or panel may have taken its place: those are left alone.
    protected override void OnDestroyed()
    {
        if (Stage.IsUnloading)
            return;
        if (Mode == OptionMod.Build && (newest == this || newest?.Mode != Mode))
            MainSceneMenuPanel.Instance.viewPanel.OnBuild(false);
        if (newest != this)
            return;
        newest = null;
        PlayerController.DropChoice();
        if (GameValue.Current.OptionMod == Mode)
            GameValue.Current.OptionMod = OptionMod.Watch;
    }
}
