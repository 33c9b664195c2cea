namespace Tidewright.Game.Constructions;

/// <summary>The player's ship, and the place to ask where it is, what lies on it and which decks it has.</summary>
public sealed partial class MainShip : Entity, IShipable
{
    /// <summary>Cells of sight that the night takes away.</summary>
    private const int NightBlindness = 7;

    private static readonly List<Entity> Occupants = [];

    [Saved]
    private ShiperRef shiperRef = new();

    private bool isNightView;

    public static MainShip Self => GameManager.Instance.fleet;

    public ShiperRef ShiperRef => shiperRef;
    public Shiper Shiper => field ??= Require<Shiper>();
    public ShipMoveControl ShipMoveControl => field ??= Require<ShipMoveControl>();

    /// <summary>The cells that the player has marked as places to anchor.</summary>
    public List<Vector2> TargetPositions { get; set; } = [];

    public override Picture? DefaultIcon => Require<CommonMark>().icon;

    /// <summary>Whether a point of the world lies on the hull.</summary>
    public static bool CheckOnShip(Vector2 point) => AnyAt(point, static entity => entity is MainShip);

    public List<Deck> GetDecks() => [.. Shiper.ShipComponents.OfType<Deck>()];

    /// <summary>The decks on which nothing is built.</summary>
    public List<Deck> GetFreeDecks() =>
        GetDecks().FindAll(static deck => !AnyAt(deck.Position, static entity => entity is Construction and not Deck));

    /// <summary>A random point off the hull, at that distance or as little beyond it as it takes.</summary>
    public Vector2 GetAround(float r)
    {
        while (true)
        {
            var point = Position + BaseValueUtil.GetRandomRangePoint(r++);
            if (!CheckOnShip(point))
                return point;
        }
    }

    public override string ToStatement() => Tr($"速度：{Shiper.Rigidbody.Velocity.Length():f1}\n");

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        StartRoutine(Mouse.TrySpawnInShip());
        StartRoutine(Thief.TrySpawnInShip());
        StartRoutine(Pet.TrySpawnInShip());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        OnNightView();
        SayWhenNoAnchor();
        aestheticRate = DecorateManager.Instance.AestheticRate;
    }

    private static bool AnyAt(Vector2 point, Predicate<Entity> test)
    {
        var isFound = EntityManager.GetEntitys(point, Occupants).Exists(test);
        Occupants.Clear();
        return isFound;
    }

    private void OnNightView()
    {
        if (isNightView != GameValue.Current.currentIsDay)
            return;
        isNightView = !isNightView;
        MapManager.Instance.ShowRadius += isNightView ? -NightBlindness : NightBlindness;
    }
}
