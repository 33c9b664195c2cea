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
        BubbleDialogue.RandomWarnTalk();
        GameValue.Current.seasonBossSeason = season;
        GameValue.Current.seasonBoss.Start(GameValue.PartRate, CreateBoss);
    }

    /// <summary>Waits on for a boss whose warning has been given; the world keeps the wait, so that a load keeps the boss.</summary>
    public static void AwaitBoss() => GameValue.Current.seasonBoss.Resume(CreateBoss);

    private static void CreateBoss()
    {
        var world = GameValue.Current;
        if (world.Environment.Season != world.seasonBossSeason)
            return;
        var spot = MainShip.Self.Position + BaseValueUtil.GetRandomRangePoint(ArrivalDistance);
        if (
            EntityManager.Instance.TryCreateEntityById<Biology>(spot, bossID[(int)world.seasonBossSeason], out var boss)
        )
            SirenBoss.SetBossDiff(boss);
    }
}
