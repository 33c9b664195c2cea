namespace Tidewright.Game.Progression;

/// <summary>
/// Leads a newcomer through the steps of the <see cref="TutorialScript"/>, and meanwhile keeps the crew alive and the
/// torch lit. In any other world it does nothing.
/// </summary>
public sealed class TutorialModule : SceneService<TutorialModule>
{
    /// <summary>The hull and its fittings take a few frames to appear.</summary>
    private const float SettlingSeconds = 0.5f;

    private float fireTimer;

    public List<TutorialStep> steps { get; private set; } = [];
    public TutorialStep? currentStep { get; private set; }

    /// <summary>The box of the current step.</summary>
    public TipBoxItem? Box { get; private set; }

    public int StepIndex => GameValue.Current.tutorialIndex;

    public void NextStep()
    {
        if (currentStep is null)
            return;
        currentStep.Goal.End();
        BuildOptionPanel.ExitOption();
        GameButton.Play(Sounds.Inspiration);
        GoStep(StepIndex + 1);
    }

    public void GoStep(int index)
    {
        Box?.SceneObject.Destroy();
        currentStep = steps.ElementAtOrDefault(index);
        ViewTutorialEvent.SetHideOperatorButtons(currentStep is not { HidesOrders: true });
        if (currentStep is null)
        {
            TutorialManager.OnModuleEnd(isSuccess: true);
            return;
        }
        GameValue.Current.tutorialIndex = index;
        currentStep.Goal.Begin();
        Box = MainSceneMenuPanel
            .Instance.gameBasePanel.noticeRoot.Require<Widget>()
            .Append(new TipBoxItem(this, currentStep));
    }

    protected override void OnBeforeFirstFrame()
    {
        if (!GameValue.Current.isTutorialDoing)
            return;
        TutorialManager.RestartTutorial();
        steps = TutorialScript.Steps();
        After(
            SettlingSeconds,
            () =>
            {
                new SceneObject(nameof(TutorialPointer), SceneObject).Add<TutorialPointer>();
                GoStep(StepIndex);
            }
        );
    }

    protected override void OnFrame()
    {
        if (currentStep?.Goal is not { } goal)
            return;
        goal.Watch();
        TutorialGoal.ReviveCrew();
        if (fireTimer.Tick(1))
            GameManager.Instance.fleet.Shiper.First<BurningStick>()?.burningTimer = GameValue.PeriodRate;
        if (goal.Progress >= 1)
            NextStep();
    }

    protected override void OnDestroyed()
    {
        if (steps.Count > 0)
            TutorialManager.OnModuleEnd(isSuccess: false);
    }
}
