/*
 * Restores vigour, health and mood on each run until vigour is full or the longest sleep is over.
 * The bed is optional and looked up afresh every time, so one that is destroyed midway only slows
 * the recovery. OnStop undoes what Execute sets on the bed and the person.
 */
namespace Tidewright.Game.Orders;

/// <summary>Sleeps until rested, regaining vigour, health and mood, and faster with a bed.</summary>
public sealed class MySleepAction : AIAction
{
    private const float LongestSleep = 2 * GameValue.PartRate;
    /// <summary>
    /// Gives 100 vigour over the longest sleep without a bed; at 1.3 times the speed, the same
    /// takes about 77% of that time.
    /// </summary>
    private const float recoverSpeed = 100 / LongestSleep;
    private const float healthAddSpeed = 30 / LongestSleep;
    private const float moodAddSpeed = 30 / LongestSleep;
    private const float BedVigorRate = 1.3f;
    private const float BedComfortRate = 1.5f;
    private const float DreamChance = 0.5f;
    private const float HalfCell = 0.5f;

    private readonly Construction? sleepCon;

    public MySleepAction(MySleepTask sleep)
        : base(sleep) => (sleepCon, WorkTimerMax) = (sleep.BearingEntity as Construction, LongestSleep);

    public override void Execute()
    {
        base.Execute();
        var bed = sleepCon.OrNull();
        var (rest, comfort) = bed is null ? (1, 1) : (BedVigorRate, BedComfortRate);
        bed?.ConstructionState = ConstructionState.Work;
        Person.isAcceptLight = false;
        Person.VigorDegree += recoverSpeed * rest * Time.Delta;
        Person.Health += healthAddSpeed * comfort * Time.Delta;
        Person.MoodDegree += moodAddSpeed * comfort * Time.Delta;
        // Whichever comes first ends the sleep: the time limit or full vigour.
        if (WorkTimer <= WorkTimerMax && Person.VigorDegree < Person.VigorDegreeMax)
            return;

        Person.SleepWake(bed);
        End();
        if (Chance.Roll(DreamChance))
            CommunicatorManager.Instance.GetDream(Person);
    }

    // Somebody ashore, or called away meanwhile, sleeps where they stand.
    public override void OnAnimation() =>
        Person.LieDown(sleepCon.Exists() && sleepCon.Position.DistanceTo(Person.Position) < HalfCell ? sleepCon : null);

    public override void OnStop()
    {
        // Frees the bed only if it still stands, while the person's light setting is restored
        // either way.
        sleepCon.OrNull()?.ConstructionState = ConstructionState.Free;
        Person.isAcceptLight = true;
    }
}
