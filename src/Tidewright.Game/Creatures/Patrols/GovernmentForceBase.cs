namespace Tidewright.Game.Creatures;

/// <summary>An outpost on the ocean that sends a plane on patrol every other day.</summary>
public sealed class GovernmentForceBase : NonBiology
{
    private const float RestSeconds = 960;

    private GovernmentForcePlane? plane;

    /// <summary>Seconds since the last plane came home. A flight is not saved, so one that was out leaves again after a load.</summary>
    [Saved]
    public float CreateTimer { get; set; }

    public override string ToStatement() =>
        base.ToStatement()
        + Tr("\n状态：")
        + (plane.Exists() ? Tr("巡航") : Tr("待机"))
        + "\n"
        + Tr("下次任务：{0:p}", CreateTimer / RestSeconds);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (CreateTimer <= RestSeconds)
            CreateTimer += Time.Delta;
        else if (!plane.Exists())
            SendPlane();
        else if (plane.IsHome)
            TakeIn(plane);
    }

    private void SendPlane()
    {
        Require<Animator>().Trigger("isOpen");
        var size = GameMap.Current.MapScale;
        plane = EntityManager.Instance.Create<GovernmentForcePlane>(Position, EntityIds.PatrolPlane);
        (plane.StartPosition, plane.Target) = (Position, new Vector2(Chance.Range(0, size.X), Chance.Range(0, size.Y)));
    }

    private void TakeIn(GovernmentForcePlane returned)
    {
        CreateTimer = 0;
        Require<Animator>().Trigger("isOpen");
        EntityManager.Instance.DestroyEntity(returned);
    }
}
