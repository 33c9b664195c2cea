namespace Tidewright.Game.Framework;

/// <summary>A curved line between two objects, such as a sagging cable or a hose.</summary>
public sealed class CurveRenderer : Component
{
    private const float GreatestSag = 2;

    public SceneObject? startPoint;
    public SceneObject? endPoint;
    public SceneObject? controlPoint;
    public int curveSegments = 20;
    public bool isAutoControlPoint;

    /// <summary>An automatic curve may arch as well as sag.</summary>
    public bool isFree;

    private LineRenderer line = null!;

    /// <summary>The start, control and end points and the segments that the line's points were last worked out from.</summary>
    private (Vector2, Vector2, Vector2, int)? drawnFrom;

    public static Vector2 GetQuadraticBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>The curve's point from 0 at its start to 1 at its end.</summary>
    public Vector2 CalculateBezierPoint(float t) =>
        GetQuadraticBezierPoint(t, PlaceOf(startPoint), PlaceOf(controlPoint), PlaceOf(endPoint));

    protected override void OnBeforeFirstFrame()
    {
        line = Require<LineRenderer>();
        line.inWorld = true;
        if (!isAutoControlPoint)
            return;
        var lift = Chance.Decor.Range(-GreatestSag, isFree ? GreatestSag : 0);
        controlPoint = new SceneObject("ControlPoint", SceneObject)
        {
            Position = (PlaceOf(startPoint) + PlaceOf(endPoint)) / 2 + new Vector2(0, lift),
        };
    }

    // The line's points are the curve's alone, so while its points stay put they already hold the curve.
    protected override void OnFrame()
    {
        var (start, control, end) = (PlaceOf(startPoint), PlaceOf(controlPoint), PlaceOf(endPoint));
        if (drawnFrom == (start, control, end, curveSegments))
            return;
        drawnFrom = (start, control, end, curveSegments);
        line.points.Clear();
        for (var i = 0; i <= curveSegments; i++)
            line.points.Add(GetQuadraticBezierPoint((float)i / curveSegments, start, control, end));
    }

    private Vector2 PlaceOf(SceneObject? point) => (point.OrNull() ?? SceneObject).Position;
}
