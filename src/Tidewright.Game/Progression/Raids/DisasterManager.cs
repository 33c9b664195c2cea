namespace Tidewright.Game.Progression;

/// <summary>Sends raids at the ship, larger as the days pass, and has the forest answer for the trees that the crew fells.</summary>
public sealed partial class DisasterManager : SceneService<DisasterManager>
{
    private const float GuideLeadDays = 0.2f;
    private const float WarningLeadDays = 0.1f;
    private const float ArrivalDistance = 20;
    private const int FirstNumber = 2;
    private const float FirstDays = 5;
    private const float LastGrowthDay = 100;

    /// <summary>The days between raids, by the day before which they hold.</summary>
    private static readonly (float Before, Vector2 Days)[] Intervals =
    [
        (FirstDays, new(6, 7)),
        (25, new(6, 8)),
        (50, new(7, 9)),
        (75, new(8, 10)),
        (LastGrowthDay, new(9, 11)),
        (float.PositiveInfinity, new(10, 12)),
    ];

    /// <summary>Each raider is the first of these for which the raid is large enough and whose chance comes up.</summary>
    private static readonly (int LeastCount, float Chance, int Kind)[] Raiders =
    [
        (3, 0.2f, EntityIds.EyeMonster),
        (7, 0.4f, EntityIds.Warlock),
        (6, 0.6f, EntityIds.PirateBoat),
        (5, 0.8f, EntityIds.PirateRope),
    ];

    private bool isEnemyTimer;
    private bool isTalk;
    private bool isEnemyGuide;

    private static GameValue State => GameValue.Current;

    private static int SeasonUnit =>
        State.Environment.Season is Season.Windstorm or Season.Tidewright ? EntityIds.SeaWolf : EntityIds.Flyer;

    public void StartCreateEnemy() => isEnemyTimer = true;

    /// <summary>Raises the size of the raids and sets the day of the next.</summary>
    public void UpdateEnemyData()
    {
        var day = State.currentPeriod;
        if (day < FirstDays)
            State.enemyNumber = FirstNumber;
        else if (day < LastGrowthDay)
            State.enemyNumber++;
        var days = Chance.Between(Intervals.First(row => day < row.Before).Days);
        State.enemyIntervalTime = days * State.gameDifficulty.enemyIntervalTimeRate;
        State.nextEnemySumTimer += State.enemyIntervalTime;
    }

    /// <summary>Brings a raid of the present size at once.</summary>
    public void CreateEnemyReal()
    {
        var count = (int)(State.gameDifficulty.enemyNumberRate * State.enemyNumber);
        for (var i = 0; i < count; i++)
        {
            var kind = DrawRaider(count);
            if (kind == EntityIds.PirateRope)
                EnemyRope.OnCreate_Pirate();
            else
                CreateEnemyUnit(kind);
        }
    }

    /// <summary>Brings one attacker to the horizon, with a pointer at the screen's edge.</summary>
    public void CreateEnemyUnit(int kindID)
    {
        var spot = GameMap.Current.GetIntoPoint(
            MainShip.Self.Position + BaseValueUtil.GetRandomRangePoint(ArrivalDistance),
            0
        );
        if (EntityManager.Instance.TryCreateEntityById<Entity>(spot, kindID, out var raider))
            TipPanel.Instance.AddTipPointer(raider, out _);
    }

    protected override void OnFrame()
    {
        FadeTreeHate();
        if (isEnemyTimer && !TutorialManager.IsDoing)
            OnEnemyTimer();
    }

    private static int DrawRaider(int count)
    {
        foreach (var (leastCount, chance, kind) in Raiders)
            if (count >= leastCount && Chance.Roll(chance))
                return kind;
        return SeasonUnit;
    }

    private void OnEnemyTimer()
    {
        var daysLeft = State.nextEnemySumTimer - State.currentPeriod;
        if (daysLeft >= GuideLeadDays)
            return;
        if (State.enemyNumber == 0)
        {
            UpdateEnemyData();
            return;
        }
        if (State.enemyNumber == FirstNumber && !isEnemyGuide)
        {
            GameManager.CreateGuide(GuideBird.FirstRaid);
            isEnemyGuide = true;
        }
        if (daysLeft < WarningLeadDays && !isTalk)
        {
            BubbleDialogue.RandomWarnTalk();
            isTalk = true;
        }
        if (daysLeft >= 0)
            return;
        isTalk = false;
        TipPanel.Instance.AddTip(Tips.Raid);
        UpdateEnemyData();
        if (!EnemyPactOccultEffect.OnPact())
            CreateEnemyReal();
    }
}
