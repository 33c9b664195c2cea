/*
 * From day 10 on, each loop creates a batch of the configured entity at random points round the
 * carrier and logs once for the batch.
 */
namespace Tidewright.Game.Crew;

/// <summary>Creatures come for its carrier, and more of them as the days go by.</summary>
public sealed class DieCurseEffect : TalentTimerEffect
{
    private const float FirstDay = 10;
    private const float DaysPerCreature = 5;
    private const int MostCreatures = 10;

    public float distance;
    public EntityConfigInfo info = new();

    protected override void OnLoopAction(BuffItem buff)
    {
        var day = GameValue.Current.currentPeriod;
        if (day < FirstDay)
            return;
        // One creature for each five full days, ten at most: day 10 gives 2, day 24 gives 4, and
        // day 50 or later gives 10.
        for (var i = Math.Min((int)(day / DaysPerCreature), MostCreatures); i > 0; i--)
        {
            var point = buff.Carrier.Position + BaseValueUtil.GetRandomRangePoint(distance);
            EntityManager.Instance.TryCreateEntityById<Entity>(GameMap.Current.GetIntoPoint(point, 0), info.id, out _);
        }
        OnLog(buff);
    }
}
