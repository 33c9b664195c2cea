namespace Tidewright.Game.Progression;

/// <summary>One step of the tutorial: what the guide says, and the goal that finishes it.</summary>
/// <param name="Text">Asked for as it is shown, since keys can be bound anew.</param>
/// <param name="HidesOrders">The bottom bar rests, so that there is only one thing to try.</param>
public sealed record TutorialStep(string Title, Func<string> Text, TutorialGoal Goal, bool HidesOrders = false);

/// <summary>Where the player should act next: the first of some controls that is on the screen, or else a place.</summary>
/// <param name="Controls">Captions or names.</param>
/// <param name="Host">What the place moves with; none for a point of the world.</param>
public sealed record Advice(string[] Controls, SceneObject? Host = null, Vector2? Point = null)
{
    public static readonly Advice None = new([]);

    public Vector2? Place =>
        Host is null ? Point
        : Host.Exists() ? Host.Position + (Point ?? Vector2.Zero)
        : null;

    public static Advice Click(params string[] controls) => new(controls);

    public static Advice At(Entity? entity, params string[] controlsFirst) =>
        new(controlsFirst, entity.OrNull()?.SceneObject);
}
