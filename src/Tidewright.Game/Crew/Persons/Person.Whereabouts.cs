namespace Tidewright.Game.Crew;

// Which ship a person belongs to, where it stands, and what it keeps for walking.
public partial class Person
{
    /// <summary>Days without a step after which a person counts as stuck.</summary>
    private const float onNullTimeMax = 0.05f;

    private Shiper shiper = null!;

    /// <summary>The last search for a walk's path failed.</summary>
    private bool isPathFailing;

    public FindPath FindPathPlus { get; } = new();

    /// <summary>The path of the present walk.</summary>
    public List<Cell> GetPaths { get; set; } = [];

    /// <summary>The last walk, so that the way to the same target is not searched again.</summary>
    public MyGoAction? OldGoAction { get; set; }
    public bool IsRun { get; set; }
    public float RunIntervalTimer { get; set; }

    public PersonPlace Place
    {
        get => place;
        set => place = value;
    }

    /// <summary>Its reach in cells for food and most tasks.</summary>
    public int ShortRange
    {
        get => _shortRange;
        set => _shortRange = value;
    }

    /// <summary>Its reach in cells for what lies off the deck.</summary>
    public int LongRange
    {
        get => _longRange;
        set => _longRange = value;
    }

    public Shiper Shiper
    {
        get => shiper;
        set => (shiper, shiperRef) = (value, value.Shipable.ShiperRef);
    }

    public ShiperRef ShiperRef => shiperRef;

    private static Shiper MainShiper => GameManager.Instance.fleet.Shiper;

    public Cell GetMarkPosition() => Cell.Truncate(Position);

    /// <summary>Whether it is one of the crew.</summary>
    public bool CheckPlayerRole() => shiper == MainShiper;

    /// <summary>Joins or leaves the crew's lists, by the ship that it belongs to.</summary>
    public void CheckShiper()
    {
        var crew = PersonManager.Instance;
        if (!CheckPlayerRole())
        {
            crew.RemovePerson(this);
            return;
        }
        if (!crew.people.Contains(this) && !crew.diePeople.Contains(this))
            crew.AddPerson(this, isPlayer: true);
        if (!IsDead)
            TaskController.Instance.AddPerson(this);
        PersonManager.ShowIcon(this);
        if (place != PersonPlace.Ship)
            MyLandingReturnAction.OnReturnShip(this, Vector2.Zero);
    }

    /// <summary>
    /// Follows the searches for a walk's path. The stuck clock runs from the first of an unbroken run of failures, so that
    /// one who has stood still at work or asleep is not taken for stuck at the first stroll that leads off the deck.
    /// </summary>
    public void OnPathSearched(bool isFound)
    {
        if (!isFound && !isPathFailing)
            onNullTimer = GameValue.Current.currentPeriod;
        isPathFailing = !isFound;
        if (!isFound)
            TryOnNull();
    }

    /// <summary>After a failed search for a path: puts back on deck a person who is beside it or has long been stuck.</summary>
    public bool TryOnNull()
    {
        if (place != PersonPlace.Ship)
            return false;
        if (!MainShip.CheckOnShip(Position) && TryStepAboard())
        {
            DevLog.Info("脚下悬空修正");
            return true;
        }
        var today = GameValue.Current.currentPeriod;
        if (today - onNullTimer <= onNullTimeMax)
            return false;
        DevLog.Info($"寻路长期失败修正 [{Title}] {(today - onNullTimer) * GameValue.PeriodRate:f0}s");
        onNullTimer = today;
        LocalPosition = Vector2.Zero;
        return true;
    }

    private bool TryStepAboard()
    {
        for (var i = -1; i <= 1; i++)
        for (var j = -1; j <= 1; j++)
        {
            var point = Position + new Vector2(i, j);
            if (!MainShip.CheckOnShip(point))
                continue;
            Position = point;
            return true;
        }
        return false;
    }
}
