/*
 * Builds a visiting ship, puts a landlord aboard and offers sailors for hire until its time is up.
 * OnlyInitailzed lays the hull and creates the landlord, while ReadArchive finds him among the
 * children by the saved tavernerID and renews his sign. OnCreate arms the departure, and
 * OnBeforeFirstFrame draws the offers in Roles, which the trade window reaches through the ship it
 * is handed. TavernShiper draws its own offers with the same Role.Draw, and both it and Visit send
 * visitors off through OnLeaveNPC.
 */
namespace Tidewright.Game.Creatures;

/// <summary>The larger tavern: a little ship of real decks with a landlord aboard, who knows sailors of every kind.</summary>
[Unreached("The tavern comes as a boat; no event sends the whole ship.")]
public sealed class TavernShip : NonBiology, IShipable
{
    private const int OfferCount = 4;

    private static readonly Cell HullSize = new(5, 3);

    /// <summary>
    /// Cells count from a corner of the hull, so with HullSize they must stay within x 0 to 4 and y
    /// 0 to 2 to have deck beneath them.
    /// </summary>
    private static readonly (int Id, Cell Cell)[] Fittings =
    [
        (EntityIds.Sail, new(0, 1)),
        (EntityIds.ShipLamp, new(1, 1)),
        (EntityIds.OakBarrel, new(1, 2)),
        (EntityIds.OakBarrel, new(2, 2)),
    ];

    /// <summary>
    /// In seconds. Nothing here counts it down: OnCreate hands the whole span to After.
    /// </summary>
    [Saved]
    public float showTimer = 480;

    [Saved]
    private ShiperRef shiperRef = new();

    /// <summary>
    /// Stays -1 when the landlord could not be created, and ReadArchive then has nobody to mark.
    /// </summary>
    [Saved]
    public long tavernerID = -1;

    /// <summary>Somebody has been hired.</summary>
    [Saved]
    public bool isClose;

    /// <summary>The sign that marks the landlord.</summary>
    public Template tavernerSign = null!;

    public Shiper Shiper => field ??= Require<Shiper>();
    public ShiperRef ShiperRef => shiperRef;
    public List<Role> Roles { get; private set; } = [];

    /// <summary>It leaves on time however far away the ship has sailed.</summary>
    public override bool IsMonitor => false;

    /// <summary>Sends any visitor away, and says so in the feed.</summary>
    public static void OnLeaveNPC(Entity entity)
    {
        EntityManager.Instance.DestroyEntity(entity);
        LogPanel.OnLog("×  " + entity.Title, entity.DefaultIcon, ColorKind.Blue);
    }

    public void OpenTavernPanel() => Require<Visit>().TryOpen<TavernerTradePanel>(panel => panel.TavernShip = this);

    public void Leave() => OnLeaveNPC(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        After(showTimer, Leave);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        // Roles is not saved, so a load brings four fresh offers at fresh prices. The draw is from
        // all configured roles, whereas TavernShiper draws from the unlocked ones.
        Roles = Role.Draw(OfferCount, [.. ConfigurationManager.Instance.RoleConfigItems.Values]);
        TipPanel.Instance.AddTipPointer(this, out _);
    }

    protected override void OnlyInitailzed()
    {
        Build();
        if (
            !EntityManager.Instance.TryCreateEntityById<Person>(
                Vector2.Zero,
                EntityIds.Taverner,
                out var taverner,
                SceneObject
            )
        )
            return;
        taverner.Shiper = Shiper;
        taverner.InitializePerson(new RoleProperty(taverner.roleID));
        tavernerSign.Instantiate(taverner.SceneObject);
        tavernerID = taverner.entityID;
    }

    protected override void ReadArchive()
    {
        if (
            SceneObject.GetAllInChildren<Person>().FirstOrDefault(person => person.entityID == tavernerID) is
            { } taverner
        )
            tavernerSign.Instantiate(taverner.SceneObject);
    }

    private void Build()
    {
        var entities = EntityManager.Instance;
        for (var x = 0; x < HullSize.X; x++)
        for (var y = 0; y < HullSize.Y; y++)
            entities.TryCreateConstructionTileById(EntityIds.Deck, new Cell(x, y), assignTileMaps: Shiper.Tilemaps);
        // A fitting that cannot be created is skipped, and one that has a ConFueler starts with a
        // full tank.
        foreach (var (id, cell) in Fittings)
            if (
                entities.TryCreateEntityById<Entity>(cell, id, out var fitting, SceneObject)
                && fitting.Get<ConFueler>() is { } tank
            )
                tank.Fuel = tank.fuelMax;
        // Comes last because it reaches only the constructions that are children by now; a part
        // added below this loop would miss its Shiper.
        foreach (var part in SceneObject.GetAllInChildren<Construction>())
            part.Shiper = Shiper;
    }

    /// <summary>A sailor who can be hired.</summary>
    public sealed class Role(int roleId)
    {
        private static readonly Cell CostRange = new(10, 20);

        public readonly int roleId = roleId;
        public readonly RoleProperty roleProperty = new(roleId);
        /// <summary>
        /// Drawn once for each Role, so two offers of the same role can differ in price.
        /// </summary>
        public int cost = Chance.Between(CostRange);

        /// <summary>The same role may come more than once.</summary>
        public static List<Role> Draw(int count, IReadOnlyList<RoleConfig> roles) =>
            [.. Enumerable.Range(0, count).Select(_ => new Role(Chance.Pick(roles).id))];
    }
}
