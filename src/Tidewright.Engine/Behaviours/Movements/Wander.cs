namespace Tidewright.Engine.Behaviours;

/// <summary>Roams on random headings, turning back when it has strayed from where it first stood.</summary>
public sealed class Wander : Movement
{
    private const float FullTurn = 360;

    private Vector2 home;
    private Vector2 heading;
    private float nextTurn;

    /// <summary>Seconds between headings.</summary>
    [Content]
    public float Interval { get; init; } = 2;

    /// <summary>How far it may stray; 0 for no limit.</summary>
    [Content]
    public float Range { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        home = SceneObject.Position;
    }

    protected override void OnBegin() => nextTurn = 0;

    protected override NodeStatus Steer()
    {
        if (Elapsed >= nextTurn)
        {
            nextTurn = Elapsed + Interval;
            heading = Maths.Direction(Chance.Range(0, FullTurn));
        }
        if (Range > 0 && SceneObject.Position.DistanceTo(home) > Range)
            heading = home - SceneObject.Position;
        return Head(heading);
    }
}
