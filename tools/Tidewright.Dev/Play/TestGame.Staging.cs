namespace Tidewright.Dev.Play;

// Setting a scene, and looking at it, without the player's labour.
public sealed partial class TestGame
{
    /// <summary>The longest frame that the engine takes, for passing time quickly.</summary>
    public const float LongFrame = Time.LongestFrame;

    public static int IdOf(string entityKey) => Template.Named(entityKey).Id;

    /// <summary>Puts goods into the holds.</summary>
    public TestGame With(int resourceId, float count)
    {
        EntityUtil.DropAboard(Ship.Position, out _, resourceId, count);
        return this;
    }

    /// <summary>Leaves next to nothing in the gold stacks while the store's tally still counts all of it, so that a payment fails.</summary>
    public TestGame DrainPurseBehindTally()
    {
        foreach (var gold in All<EntityResource>().Where(stack => stack.Config.id == Resources.Gold))
            gold.Count = 0.1f;
        return this;
    }

    /// <summary>How much of a resource the ship's store holds.</summary>
    public float Stock(int resourceId) => World.GetHoldCount(resourceId);

    /// <summary>Makes an entity in the world at an offset from the ship, and lets it have its first frame.</summary>
    public T Spawn<T>(string entityKey, float x, float y)
        where T : Entity
    {
        var entity = EntityManager.Instance.Create<T>(Ship.Position + new Vector2(x, y), IdOf(entityKey));
        Step();
        return entity;
    }

    /// <summary>Stands a finished construction on a cell of the ship, and lets it have its first frame.</summary>
    public T Place<T>(string entityKey, int x, int y)
        where T : Entity
    {
        var cell = new Vector2(x, y);
        Entity? placed = null;
        if (
            !EntityManager.Instance.TryCreateConstructionTileById(
                IdOf(entityKey),
                cell,
                getEntity: tile => placed = tile
            )
        )
            placed = EntityManager.Instance.Create<T>(cell, IdOf(entityKey), Ship.SceneObject);
        Step(2);
        return (T)placed!;
    }

    /// <summary>
    /// A still on a cell of the ship, a loose stack of wood on it and driftwood held still under the hull there: four
    /// entities under one spot, the deck among them.
    /// </summary>
    public (Construction Still, EntityResource Stack, Entity Driftwood) Pile(int x, int y)
    {
        var still = Place<Construction>("still", x, y);
        EntityManager.Instance.TryCreateEntityResouce(
            OnDeck(x, y),
            out var stack,
            Resources.Wood,
            1,
            HoldState.Not,
            isAutoCollect: false,
            isDrop: false
        );
        var driftwood = EntityManager.Instance.Create<Entity>(OnDeck(x, y), IdOf("driftwood"));
        driftwood.Get<Body>()?.Enabled = false;
        Step();
        return (still, stack!, driftwood);
    }

    /// <summary>Every registered entity of a class.</summary>
    public List<T> All<T>() => [.. EntityManager.Instance.Entities.OfType<T>()];

    /// <summary>Lets game seconds pass in long frames, six times as cheaply as <see cref="HeadlessHost.Run"/>.</summary>
    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds / LongFrame), LongFrame);

    /// <summary>One long frame that is drawn, in a run that otherwise spares itself the drawing.</summary>
    public void Glance()
    {
        Draws = true;
        Step(1, LongFrame);
        Draws = false;
    }

    /// <summary>Like <see cref="HeadlessHost.RunUntil"/>, in long frames.</summary>
    public void PassUntil(Func<bool> isDone, float seconds)
    {
        for (var elapsed = 0f; !isDone(); elapsed += LongFrame)
        {
            if (elapsed > seconds)
                throw new TimeoutException($"Still waiting after {seconds} seconds.");
            Step(1, LongFrame);
        }
    }

    /// <summary>Sets the clock to a day and a share of it: 2.5 is the middle of the third day.</summary>
    public void SetDay(float day)
    {
        World.currentGameTime = day * GameValue.PeriodRate;
        Step();
    }
}
