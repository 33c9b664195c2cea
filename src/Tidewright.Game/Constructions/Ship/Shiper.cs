namespace Tidewright.Game.Constructions;

/// <summary>The body that makes an entity a ship: what stands on it, its hull, its walking grid and its tile layers.</summary>
public sealed partial class Shiper : Component
{
    private static readonly Cell[] Sides = [Cell.Up, Cell.Right, Cell.Down, Cell.Left];

    private readonly Dictionary<Cell, Deck> decks = [];

    public IShipable Shipable => field ??= Require<IShipable>();
    public Body Rigidbody => field ??= Require<Body>();

    /// <summary>Goes up with each part that joins or leaves, so that lists drawn from the parts know when they are stale.</summary>
    public int ComponentsChanges { get; private set; }
    public PathGrid ShipGrid { get; } = new();

    /// <summary>The decks and everything on them, in the order in which they joined.</summary>
    public List<Construction> ShipComponents { get; } = [];

    /// <summary>What its crew built in the sea.</summary>
    public List<Construction> OtherComponents { get; } = [];

    /// <summary>Its tile layers, by <see cref="EntityLayer"/>.</summary>
    public List<TileLayer> Tilemaps { get; } = [];

    /// <summary>As it was in the last frame, so before any knock since.</summary>
    public Vector2 Velocity { get; private set; }

    public float Durability => SumOverDecks(static deck => deck.durability);
    public float DurabilityMax => SumOverDecks(static deck => deck.durabilityMax);

    public Deck? DeckAt(Cell cell) => decks.GetValueOrDefault(cell);

    /// <summary>The oldest part of a kind aboard.</summary>
    public T? First<T>()
        where T : class => ShipComponents.Find(static part => part is T) as T;

    /// <summary>Applies a steady force for the length of this frame.</summary>
    public void Drive(Vector2 force) => Rigidbody.Push(force * Time.Delta);

    public void ModifyComponent(Construction con, bool isAdd)
    {
        if (isAdd)
            ShipComponents.Add(con);
        else if (!ShipComponents.Remove(con))
            return;
        ComponentsChanges++;

        if (con is Deck deck)
            SetDeck(deck.LocalCell, isAdd ? deck : null);
        else if (isAdd)
            ShipGrid.AddCollision(con);
        else
            ShipGrid.RemoveCollision(con);
    }

    protected override void OnCreate() => SceneObject.CollectInChildren(Tilemaps);

    protected override void OnBeforeFirstFrame()
    {
        if (Shipable is Entity ship)
            Shipable.ShiperRef.entityID = ship.entityID;
    }

    protected override void OnFrame() => Velocity = Rigidbody.Velocity;

    private void SetDeck(Cell cell, Deck? deck)
    {
        Get<CellCollider>()?.Set(cell, isFilled: deck is not null);
        if (deck is null)
        {
            decks.Remove(cell);
            ShipGrid.RemoveNode(cell);
        }
        else
        {
            decks[cell] = deck;
            ShipGrid.AddNode(cell, out _);
            BlockAgain(cell);
        }
        RefreshWake(cell);
        foreach (var side in Sides)
            RefreshWake(cell + side);
    }

    // A deck can come after what stands on it: in a load, or when a hole is mended.
    private void BlockAgain(Cell cell)
    {
        foreach (var part in ShipComponents)
        {
            if (!part.isCollisionAbs || !part.collisions.Contains(cell - part.LocalCell))
                continue;
            ShipGrid.RemoveCollision(part);
            ShipGrid.AddCollision(part);
        }
    }

    private void RefreshWake(Cell cell) =>
        DeckAt(cell)?.ShowWake(Array.Exists(Sides, side => !decks.ContainsKey(cell + side)));

    private float SumOverDecks(Func<Deck, float> measure)
    {
        var sum = 0f;
        foreach (var deck in decks.Values)
            sum += measure(deck);
        return sum;
    }
}
