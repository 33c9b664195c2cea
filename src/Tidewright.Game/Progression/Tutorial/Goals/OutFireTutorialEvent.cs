/*
 * Lights a fire, waits for the game's count of extinguished fires to rise, and lights the next
 * until three are out. A timer also lights fires in between, so the step does not stall if none is
 * burning.
 */
namespace Tidewright.Game.Progression;

/// <summary>Put out three fires.</summary>
public sealed class OutFireTutorialEvent : TutorialGoal
{
    private const int Fires = 3;
    private const float fireTimeMax = 48;
    private const float CatchChance = 0.25f;

    private static string Drill => Tr("Old Pilot's fire drill");

    private int lastOutfireCount;
    private int count;
    private float fireTimer;

    public override float Progress => (float)count / Fires;

    /// <summary>
    /// Starting from the present count keeps fires put out earlier from counting.
    /// </summary>
    public override void Begin() =>
        (lastOutfireCount, fireTimer) = (AchievementManager.Instance.OutfireCount, fireTimeMax);

    public override void Watch()
    {
        if (AchievementManager.Instance.OutfireCount > lastOutfireCount)
        {
            lastOutfireCount = AchievementManager.Instance.OutfireCount;
            if (++count < Fires)
                OnTryFire();
        }
        if (count < Fires && fireTimer.Tick(fireTimeMax))
            OnTryFire();
    }

    public override void End() => Ship.SceneObject.GetAllInChildren<CatchFire>().ToList().ForEach(Remove);

    public override Advice Advise() => InMode(OptionMod.Outfire, Ship.GetInChildren<CatchFire>());

    private static void OnTryFire()
    {
        // Exists stops at the first construction that catches, so at most one is lit per call.
        // Each has a 0.25 chance to be tried, so with ten aboard all are passed over about 6% of
        // the time (0.75 to the tenth); then a random crew member is tried instead.
        if (
            !Ship.Shiper.ShipComponents.Exists(construction =>
                Chance.Roll(CatchChance) && CatchFire.TryBurning(construction, Drill)
            )
            && Crew.Count > 0
        )
            CatchFire.TryBurning(Chance.Pick(Crew), Drill);
    }
}
