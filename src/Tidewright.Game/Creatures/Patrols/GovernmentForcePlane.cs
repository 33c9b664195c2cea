namespace Tidewright.Game.Creatures;

/// <summary>A patrol plane that flies out to a point of the map and back, and takes no notice of anyone.</summary>
public sealed class GovernmentForcePlane : NonBiology
{
    private const float ArrivalDistance = 0.5f;
    private const int Home = 2;

    public float speed = 2;
    public SceneObject plane = null!;
    public SceneObject shadow = null!;

    public Vector2 StartPosition { get; set; }
    public Vector2 Target { get; set; }

    /// <summary>The legs that it has flown: 0 on its way out, 1 on its way back.</summary>
    public int FlyState { get; private set; }
    public bool IsHome => FlyState >= Home;

    /// <summary>Its way leads far from the ship, and it must still come back.</summary>
    public override bool IsMonitor => false;

    private PointLight light2D => field ??= GetInChildren<PointLight>()!;

    public override string ToStatement() =>
        base.ToStatement()
        + Tr("\n状态：")
        + (FlyState == 0 ? Tr("巡航中") : Tr("返航中"))
        + "\n"
        + Tr("速度：{0}\n", speed)
        + Tr("目的地：未知\n");

    // A flight is not saved, and no base would take this one in.
    protected override void ReadArchive() => EntityManager.Instance.DestroyEntity(this);

    protected override void OnFrame()
    {
        base.OnFrame();
        light2D.Enabled = !GameValue.Current.currentIsDay;
        if (IsHome)
            return;
        plane.Rotation = shadow.Rotation = BaseValueUtil.GetQuaternion(Position.DirectionTo(Target));
        Position = Maths.Approach(Position, Target, speed * Time.Delta);
        if (Position.DistanceTo(Target) < ArrivalDistance)
            (Target, FlyState) = (StartPosition, FlyState + 1);
    }
}
