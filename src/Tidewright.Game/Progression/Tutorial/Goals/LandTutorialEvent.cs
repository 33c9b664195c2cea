/*
 * Takes the player from open sea to shore in stages, with Advise choosing the hint from the state
 * of the springboard. Begin lists the land once, Advise then looks up the nearest point of it as
 * the ship moves, and an open link turns the hint to sending someone ashore.
 */
namespace Tidewright.Game.Progression;

/// <summary>Sail near an island, build a springboard, and send someone ashore.</summary>
public sealed class LandTutorialEvent : BuildingGoal
{
    /// <summary>From the ship's middle to a shore that a springboard surely reaches.</summary>
    private const float InReach = 9;
    private const float Fibre = 4;

    private static readonly Vector2 HalfCell = new(0.5f);

    private List<Vector2> land = [];

    /// <summary>
    /// Someone on land completes the step even if no link is open any more.
    /// </summary>
    public override float Progress =>
        Crew.Exists(static person => person.Place == PersonPlace.Land) ? 1
        : OpenLink is null ? 0
        : 0.5f;

    public override IEnumerable<(Func<string>, Func<bool>)> Checklist =>
        [
            (() => Tr("A springboard in reach of land"), () => OpenLink is not null),
            (() => Tr("Someone ashore"), () => Progress >= 1),
        ];

    private static Construction? OpenLink =>
        Ship.Shiper.ShipComponents.Find(static construction => construction is LandingLink { IsOpen: true });

    public override void Begin()
    {
        var size = GameMap.Current.MapScale;
        // Cell centres are tested over the whole map, which is too much work to repeat for each
        // hint.
        land =
        [
            .. from x in Enumerable.Range(0, size.X)
            from y in Enumerable.Range(0, size.Y)
            let point = new Vector2(x, y) + HalfCell
            where GameMap.CheckLand(point)
            select point,
        ];
        base.Begin();
    }

    public override Advice Advise()
    {
        if (OpenLink is { } link)
            return Orders.Any(task => task is MyLandingTask)
                ? Advice.None
                : Operate(link, Tr("All ashore"), Tr("Go ashore"));
        // An empty list must stop here, since MinBy throws when it has no points to compare.
        if (land.Count == 0 || CountOrdered<SpringBoard>() > 0)
            return Advice.None;
        var landing = land.MinBy(point => point.DistanceTo(Ship.Position));
        // The offset to the shore is the wish, so the free cell nearest the land is proposed. Out
        // of reach, or with a springboard that is not open, the hint is just the point to sail to.
        return CountBuilt<SpringBoard>() == 0 && landing.DistanceTo(Ship.Position) < InReach
            ? Build(EntityIds.Springboard, landing - Ship.Position)
            : new([], Point: landing);
    }

    protected override void Restock()
    {
        base.Restock();
        Supply(Resources.Fibre, Fibre);
    }
}
