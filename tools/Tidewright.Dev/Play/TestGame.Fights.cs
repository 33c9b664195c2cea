namespace Tidewright.Dev.Play;

// Staging for fights and raids.
public sealed partial class TestGame
{
    public float Kills => OccultManager.Instance.killCount;

    /// <summary>Starts the raid schedule that a small sea otherwise goes without.</summary>
    public TestGame WithRaids()
    {
        (World.enemyNumber, World.nextEnemySumTimer) = (0, 0);
        Step();
        return this;
    }

    /// <summary>Moves the calendar to a number of days before the next raid.</summary>
    public void SkipToRaid(float daysBefore) => SetDay(World.nextEnemySumTimer - daysBefore);
}
