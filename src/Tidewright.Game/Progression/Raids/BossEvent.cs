namespace Tidewright.Game.Progression;

/// <summary>Brings the boss of a season to the ship, late in that season and after a cry of warning.</summary>
public sealed class BossEvent() : GameEvent(Chance.Between(DaysIntoSeason))
{
    private const float ArrivalDistance = 20;

    private static readonly Vector2 DaysIntoSeason = new(14, 16);

    /// <summary>By season.</summary>
    private static readonly int[] bossID =
    [
        EntityIds.Kraken,
        EntityIds.FrostGiant,
        EntityIds.Thunderhead,
        EntityIds.FireLord,
    ];

    [Saved]
    public Season season;

    public override bool IsSingleTrigger => true;

    public override void OnTrigger()
    {
        base.OnTrigger();
        state = GameEventState.End;
        MonoMgr.GetInstance().StartRoutine(CreateBoss());
    }

    private Routine CreateBoss()
    {
        BubbleDialogue.RandomWarnTalk();
        yield return Wait.Seconds(GameValue.PartRate);
        if (GameValue.Current.Environment.Season != season)
            yield break;
        var spot = MainShip.Self.Position + BaseValueUtil.GetRandomRangePoint(ArrivalDistance);
        if (EntityManager.Instance.TryCreateEntityById<Biology>(spot, bossID[(int)season], out var boss))
            SirenBoss.SetBossDiff(boss);
    }
}
