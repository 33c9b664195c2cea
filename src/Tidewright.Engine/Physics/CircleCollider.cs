namespace Tidewright.Engine.Physics;

/// <summary>A disc that grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    [Content]
    public float Radius
    {
        get => radius;
        set => Change(ref radius, value);
    }

    private protected override Shape Outline(in Matrix3x2 transform) =>
        Shape.Circle(
            Vector2.Transform(Offset, transform),
            radius * Math.Max(transform.X.Length(), transform.Y.Length())
        );
}
