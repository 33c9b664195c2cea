namespace Tidewright.Engine.Physics;

/// <summary>
/// Moves its object by velocity and force, and lets its solid colliders be stopped and pushed. It neither falls nor
/// spins. To teleport or nudge it, write the object's position.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-4f;

    private float mass = 1;
    private Vector2 velocity;
    private Vector2 force;

    [Content]
    public float Mass
    {
        get => mass;
        set => mass = Math.Max(value, LeastMass);
    }

    /// <summary>Each step divides the velocity by 1 + drag × step.</summary>
    [Content]
    public float Drag { get; set; }

    /// <summary>Moves by its velocity alone: it pushes other bodies, and no force, drag or obstacle holds it.</summary>
    [Content]
    public bool IsKinematic { get; set; }

    /// <summary>
    /// Makes this a ship: only the colliders on its own object are its hull, and whatever is below that object rides
    /// along. Riders, with or without a body, neither push nor are pushed, but triggers and queries see them.
    /// </summary>
    [Content]
    public bool Carries { get; init; }

    /// <summary>Units a second along the world's axes, on top of whatever its parent does.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = Finite(value);
    }

    /// <summary>Forces add up until the next step and act for that step: 150 on a mass of 1 gives 3 units a second.</summary>
    public void Push(Vector2 addedForce) => force += Finite(addedForce);

    protected override void OnActivated()
    {
        SceneObject.LiveBody = this;
        Deck = Carries ? ColliderIndex.AddDeck(SceneObject) : null;
        Simulation.Bodies.Add(this);
        SceneObject.NotePhysicsChange();
    }

    protected override void OnDeactivated()
    {
        SceneObject.LiveBody = null;
        if (Deck is not null)
            ColliderIndex.RemoveDeck(Deck);
        Deck = null;
        force = lastMove = withheld = Vector2.Zero;
        SceneObject.NotePhysicsChange();
    }

    private static Vector2 Finite(Vector2 vector) =>
        float.IsFinite(vector.X + vector.Y) ? vector : throw new ArgumentException($"{vector} is not finite.");
}
