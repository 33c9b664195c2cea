namespace Tidewright.Game.Creatures;

/// <summary>A rope out of the sky that lowers a boarder onto a deck of the ship.</summary>
public sealed class EnemyRope : NonBiology
{
    private const float LandingHeight = 0.1f;

    private static readonly Vector2 Top = new(0, 15);

    public EntityConfigInfo roperInfo = new();
    public float fallSpeed;

    /// <summary>Seconds after which it is gone, with whoever still hangs on it.</summary>
    public float fallTimeMax = 10;

    private float fallTimer;

    public Entity? roperEntity { get; private set; }

    private LineRenderer lineRenderer => field ??= Require<LineRenderer>();

    /// <summary>None when the ship has no deck.</summary>
    public static EnemyRope? OnCreate_Pirate() => LowerOntoDeck(EntityIds.PirateRope);

    /// <inheritdoc cref="OnCreate_Pirate"/>
    public static EnemyRope? OnCreate_Spider() => LowerOntoDeck(EntityIds.SpiderRope);

    /// <summary>Lets down a rope of that record over a random deck; none when the ship has no deck.</summary>
    public static EnemyRope? LowerOntoDeck(int ropeId)
    {
        var ship = MainShip.Self;
        return ship.GetDecks() is [_, ..] decks
            ? EntityManager.Instance.Create<EnemyRope>(Chance.Pick(decks).LocalPosition, ropeId, ship.SceneObject)
            : null;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        isInShip = SceneObject.Parent == MainShip.Self.SceneObject;
        roperEntity = EntityManager.Instance.Create<Entity>(Top, roperInfo.id, SceneObject);

        // A loaded rope brings its boarder anew, so he is not saved until he has landed.
        EntityManager.Instance.RemoveEntity(roperEntity);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (roperEntity is { IsGone: false })
            Lower(roperEntity);
        if (fallTimer.Tick(fallTimeMax))
            EntityManager.Instance.DestroyEntity(this);
    }

    private void Lower(Entity boarder)
    {
        if (boarder.LocalPosition.Length() >= LandingHeight)
        {
            boarder.LocalPosition = Maths.Approach(boarder.LocalPosition, Vector2.Zero, fallSpeed * Time.Delta);
            lineRenderer.points[1] = boarder.LocalPosition;
            return;
        }
        if (MainShip.CheckOnShip(boarder.Position))
        {
            (boarder as IRoper)?.IsGoShip = true;
            boarder.SceneObject.SetParent(MainShip.Self.SceneObject);
            EntityManager.Instance.AddEntity(boarder);
        }
        EntityManager.Instance.DestroyEntity(this);
    }
}
