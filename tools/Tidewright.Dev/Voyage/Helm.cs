/*
 * Steers by feedback: Steer drops the cells already reached, wants a velocity towards the top of
 * the stack, and presses keys against the difference from the ship's real one. It must be called
 * again and again, as keys stay down between calls.
 */
namespace Tidewright.Dev.Voyage;

/// <summary>Follows a course with the four steering keys, slowly enough that a shore cannot hurt, and holds the ship at its end.</summary>
public sealed class Helm
{
    private const float CruisingSpeed = 2.2f;
    private const float SpeedTolerance = 0.25f;
    private const float LookAhead = 1.6f;
    private const float NearEnough = 0.5f;

    private readonly HashSet<Key> held = [];

    public Stack<Cell> Course { get; set; } = [];
    public bool HasArrived => Course.Count <= 1;

    public void Steer()
    {
        var ship = MainShip.Self;
        while (Course.Count > 1 && ship.Position.DistanceTo(Course.Peek()) < LookAhead)
            Course.Pop();
        var way = Course.TryPeek(out var next) ? next - ship.Position : Vector2.Zero;
        // With one cell left, 1.2 away gives speed 1.2 and 0.4 away gives 0, so the keys then
        // brake; so does an empty course.
        var speed = way.Length() < NearEnough ? 0 : Math.Min(CruisingSpeed, way.Length() + Course.Count - 1);
        var change = way.Normalized * speed - ship.Shiper.Velocity;
        Hold(Key.D, change.X > SpeedTolerance);
        Hold(Key.A, change.X < -SpeedTolerance);
        Hold(Key.W, change.Y > SpeedTolerance);
        Hold(Key.S, change.Y < -SpeedTolerance);
    }

    private void Hold(Key key, bool isDown)
    {
        // Add and Remove return true only on a change, so a held key is sent once.
        if (isDown ? held.Add(key) : held.Remove(key))
            InputQueue.Key(key, isDown);
    }
}
