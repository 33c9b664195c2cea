namespace Tidewright.Game.Constructions;

/// <summary>Now and then adds a deck to the hull, free of charge.</summary>
public sealed class Shipwright : Component
{
    /// <summary>Seconds between tries.</summary>
    public float timeMax;

    /// <summary>The chance of a try.</summary>
    public float rate;
    public int deckCountMax;
    public EntityConfigInfo deckInfo = new();

    private float timer;

    /// <summary>Lays a deck on the first free cell in a random direction from a point of the main ship.</summary>
    public static void RandomAddDeck(Vector2 originLocal, EntityConfigInfo deckInfo)
    {
        var direction = new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)).Normalized;
        var step = direction == Vector2.Zero ? Vector2.UnitX : direction;
        while (Construction.FindDeck(MainShip.Self.Shiper, Cell.Truncate(originLocal)) is not null)
            originLocal += step;
        EntityManager.Instance.TryCreateConstructionTileById(deckInfo.id, originLocal);
    }

    protected override void OnFrame()
    {
        if (!timer.Tick(timeMax) || !Chance.Roll(rate))
            return;
        if (MainShip.Self.GetDecks().Count < deckCountMax)
            RandomAddDeck(LocalPosition, deckInfo);
        var entity = Require<Entity>();
        LogPanel.OnLog(entity.Title, entity.DefaultIcon);
    }
}
