/*
 * Works out the box outline that Collider.Refresh places in the grid; a new size takes effect only
 * there.
 */
namespace Tidewright.Engine.Physics;

/// <summary>A rectangle that follows its object's turn, mirror and scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;

    [Content]
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    private protected override Shape Outline(in Matrix3x2 transform)
    {
        var scale = new Vector2(transform.X.Length(), transform.Y.Length());
        // At zero width the division would give a NaN axis, so the box lies unturned.
        var axis = scale.X > 0 ? transform.X / scale.X : Vector2.UnitX;
        return Shape.Box(Vector2.Transform(Offset, transform), size * scale, axis);
    }
}
