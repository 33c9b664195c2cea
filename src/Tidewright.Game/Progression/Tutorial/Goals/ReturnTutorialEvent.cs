/*
 * Waits until the whole crew is aboard and nobody is on the way out; End brings back whoever is
 * left if the step is skipped.
 */
namespace Tidewright.Game.Progression;

/// <summary>Call everyone back aboard.</summary>
public sealed class ReturnTutorialEvent : BuildingGoal
{
    public override float Progress =>
        Crew.TrueForAll(static person => person.Place == PersonPlace.Ship) && !IsAnyoneLeaving ? 1 : 0;

    /// <summary>
    /// Someone about to land may still be counted as aboard, so without this check the step could
    /// finish too early.
    /// </summary>
    private static bool IsAnyoneLeaving => Crew.Exists(static person => person.IBehavior.CurrentTask is MyLandingTask);

    public override void End()
    {
        foreach (var person in Crew.FindAll(person => person.Place != PersonPlace.Ship))
            LandingLink.PullAboard(person, Vector2.Zero);
        MainSceneMenuPanel.GetSubPanel<ConnectDeckPanel>()?.CloseWindow();
        GameCamera.Self.IsFollow = true;
        HealCrew();
    }

    public override Advice Advise() =>
        Ship.Shiper.First<LandingLink>() is { } link && !IsAnyoneLeaving
            ? Operate(link, Tr("Emergency recall"), Tr("Go ashore"))
            : Advice.None;
}
