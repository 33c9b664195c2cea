namespace Tidewright.Game.Progression;

/// <summary>Build a bucket hoist and give it working hours, without which it would stand idle.</summary>
public sealed class WaterTutorialEvent : BuildingGoal
{
    private static readonly Vector2 Side = new(2, 1);

    public override float Progress =>
        Hoist is null ? 0
        : HasHours ? 1
        : 0.5f;

    public override IEnumerable<(Func<string>, Func<bool>)> Checklist =>
        [
            (() => Tr("A bucket hoist"), () => Hoist is not null),
            (() => Tr("Working hours switched on"), () => HasHours),
        ];

    private static WaterMachine? Hoist => Ship.Shiper.First<WaterMachine>();

    // It waits for the window to close, so that the player can choose in peace.
    private static bool HasHours =>
        Hoist?.plans.Contains(true) == true && MainSceneMenuPanel.GetSubPanel<BaseConRulePlanPanel>() is null;

    public override Advice Advise() =>
        Hoist is { } hoist
            ? hoist.plans.Contains(true)
                ? Advice.Click("Close")
                : Operate(hoist, "Slot 3", Tr("Working hours"))
            : CountOrdered<WaterMachine>() == 0
                ? Build(EntityIds.WaterMachine, Side)
                : Advice.None;
}
