namespace Tidewright.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 worldMatrix;
    private bool isMatrixStale = true;

    public Vector2 LocalPosition
    {
        get => ThrowIfDestroyed().localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => ThrowIfDestroyed().localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>A negative x mirrors the object and its children.</summary>
    public Vector2 LocalScale
    {
        get => ThrowIfDestroyed().localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>
    /// Its place in the world may have changed, through its own transform or an ancestor's. It is told once until
    /// <see cref="WorldMatrix"/> is next read, so whoever reads <see cref="Position"/> hears of every later change.
    /// </summary>
    public event Action? Moved;

    /// <summary>The place in the world. Like the rest of the transform, it throws once the object is destroyed.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of its own and its ancestors' turns.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            ThrowIfDestroyed();
            if (isMatrixStale)
                RefreshMatrix();
            return ref worldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint)
    {
        // Subtracting first keeps cells exact far from the origin.
        var offset = worldPoint - WorldMatrix.Translation;
        return Matrix3x2.Invert(worldMatrix, out var inverse) ? Vector2.TransformNormal(offset, inverse) : offset;
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        ThrowIfDestroyed();
        if (part.Equals(value))
            return;
        part = value;
        OnTransformChanged();
    }

    private void OnTransformChanged()
    {
        MarkMatrixStale();
        if (holdsPhysics)
            NotePhysicsChange();
    }

    private void MarkMatrixStale()
    {
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMatrixStale();
    }

    private void RefreshMatrix()
    {
        var turn = localRotation == 0 ? Vector2.UnitX : Maths.Direction(localRotation);
        var (x, y) = (turn * localScale.X, new Vector2(-turn.Y, turn.X) * localScale.Y);
        var local = new Matrix3x2(x.X, x.Y, y.X, y.Y, localPosition.X, localPosition.Y);
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        isMatrixStale = false;
    }

    private SceneObject ThrowIfDestroyed()
    {
        if (IsDestroyed)
            ThrowDestroyed();
        return this;

        void ThrowDestroyed() => throw new ObjectDisposedException(Name, "The scene object has been destroyed.");
    }
}
