namespace Tidewright.Game.World;

/// <summary>Where the player looks and from how high: following the ship, scrolling at the screen's edges, zooming by the wheel.</summary>
public sealed class GameCamera
{
    /// <summary>Cells a second of edge scrolling.</summary>
    public const float MoveOffsetSpeed = 10;

    /// <summary>The step at which a world opens on the desktop; the portal edition's touch view opens closer in.</summary>
    public const int OpeningZoom = 2;

    private const float ScrollSpeed = 5;
    private const float ScrollMoveSpeed = 2;
    private const float FollowSpeed = 10;
    private const float ArrivalDistance = 0.01f;
    private const float ArrivalSize = 0.1f;

    /// <summary>The pixels at the screen's border that scroll the view.</summary>
    private const float edgeSize = 3;

    private Vector2 ScrollMovePosition;

    public static GameCamera Self => CameraRender.Instance.gameCamera;

    /// <summary>The sizes of the zoom steps.</summary>
    public static IReadOnlyList<float> LerpPosition { get; } = [5, 10, 15, 20, 25];

    public Vector2 Position { get; set; }

    /// <summary>Half the visible height, in cells.</summary>
    public float Size { get; set; } = 15;
    public int CurrentIndex { get; set; } = OpeningZoom;
    public bool IsSizeChange { get; set; }
    public bool IsFollow { get; set; } = true;

    /// <summary>It neither scrolls nor follows, as under a window that pauses the game.</summary>
    public bool IsStop { get; set; }

    public void MoveHome()
    {
        if (GameManager.Instance.fleet.OrNull() is { } fleet)
            Position = fleet.Position;
    }

    /// <summary>Glides to a point, but gives up after one step if the camera is following or stopped.</summary>
    public Routine GoPosition(Vector2 target)
    {
        for (var isFree = true; isFree && Position.DistanceTo(target) > ArrivalDistance; )
        {
            isFree = !IsStop && !IsFollow;
            GlideTo(target);
            yield return Wait.Frame;
        }
    }

    /// <summary>Starts the change to a zoom step, about a point of the world. A step that does not exist is ignored.</summary>
    public void ZoomTo(int index, Vector2 focus)
    {
        if (index < 0 || index >= LerpPosition.Count)
            return;
        EventCenter.GetInstance().EventTrigger(EventStatement.AltitudeUpdate, index);
        (CurrentIndex, IsSizeChange, ScrollMovePosition) = (index, true, focus);
    }

    internal void CameraFOVAndMove(Camera camera)
    {
        if (
            Pointer.Wheel != 0
            && !IsSizeChange
            && GameManager.Instance.KeyLockDepth == 0
            && !WidgetInput.IsPointerOverWidget
        )
            ZoomTo(CurrentIndex - Math.Sign(Pointer.Wheel), camera.ScreenToWorld(Pointer.Position));
        if (IsSizeChange)
            ChangeSize();
        if (!IsStop)
            MouseMoveCamera(camera.PixelSize);
    }

    private static float EdgeStep(float pointer, float screen, float position, int mapLength)
    {
        var side =
            pointer <= edgeSize ? -1
            : pointer >= screen - edgeSize ? 1
            : 0;
        var step = side * MoveOffsetSpeed * Time.RealDelta;
        return position + step < 0 || position + step > mapLength ? 0 : step;
    }

    private void GlideTo(Vector2 target) => Position = Maths.Lerp(Position, target, Time.Delta * FollowSpeed);

    private void ChangeSize()
    {
        var target = LerpPosition[CurrentIndex];
        Size = Maths.Lerp(Size, target, Time.RealDelta * ScrollSpeed);
        if (MathF.Abs(Size - target) < ArrivalSize)
            (Size, IsSizeChange) = (target, false);
        if (!IsFollow)
            Position = Maths.Lerp(Position, ScrollMovePosition, Time.RealDelta * ScrollMoveSpeed);
    }

    private void MouseMoveCamera(Vector2 screen)
    {
        if (IsFollow)
        {
            var target = GameManager.Instance.fleet.OrNull()?.Position ?? Vector2.Zero;
            if (Position.DistanceTo(target) > ArrivalDistance)
                GlideTo(target);
            return;
        }
        var map = GameMap.Current.MapScale;
        Position += new Vector2(
            EdgeStep(Pointer.Position.X, screen.X, Position.X, map.X),
            EdgeStep(Pointer.Position.Y, screen.Y, Position.Y, map.Y)
        );
    }
}
