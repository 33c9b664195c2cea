/*
 * Measures what the store gains over a baseline taken in Begin, and keeps harvestable things
 * floating beside the ship until each good has gained enough. Watch first updates the gains, then
 * lets the base class's timer call Restock, which reads them to decide which spots still need
 * filling. The props dictionary ties each spot to the entity last made for it, and Advise and End
 * work from it too.
 */
namespace Tidewright.Game.Progression;

/// <summary>Gather fibre, wood and stone, which keep turning up beside the ship until there is enough.</summary>
public sealed class HarvestTutorialEvent : TutorialGoal
{
    private const float Wanted = 20;

    /// <summary>Where things turn up, from the ship's origin: in reach of the deck, and never ahead and astern at once.</summary>
    private static readonly Vector2[] WoodSpots =
    [
        new(-5, -2),
        new(-5, 0),
        new(-5, 2),
        new(-3, -5),
        new(-1, -5),
        new(1, -5),
    ];
    private static readonly Vector2[] StoneSpots = [new(4.5f, -2), new(4.5f, 0), new(4.5f, 2)];
    private static readonly int[] Goods = [Resources.Fibre, Resources.Wood, Resources.Stone];

    private readonly Dictionary<Vector2, Entity> props = [];
    private readonly float[] before = new float[Goods.Length];
    private readonly float[] gains = new float[Goods.Length];

    /// <summary>
    /// Each gain is capped at 20, so the sum reaches 60 only when all three goods are complete; 20,
    /// 20 and 10 give 50 / 60.
    /// </summary>
    public override float Progress => (gains[0] + gains[1] + gains[2]) / (Goods.Length * Wanted);

    public override IEnumerable<(Func<string>, Func<bool>)> Checklist =>
        Goods.Select<int, (Func<string>, Func<bool>)>(
            (id, i) =>
                (
                    () =>
                        Tr(
                            "{0}：{1:f0}/20",
                            ConfigurationManager.Instance.EntityResourceConfigItems[id].fullName,
                            gains[i]
                        ),
                    () => gains[i] >= Wanted
                )
        );

    public override bool NeedsCrew => true;

    public override void Begin()
    {
        for (var i = 0; i < Goods.Length; i++)
            before[i] = GameValue.Current.GetHoldCount(Goods[i]);
        base.Begin();
    }

    public override void Watch()
    {
        // The earlier gain is the lower bound, so spending goods never undoes progress. With 12 at
        // the start and 20 now the gain is 8; if 5 are then spent, the difference is 3 but the
        // gain stays 8.
        for (var i = 0; i < Goods.Length; i++)
            gains[i] = Math.Clamp(GameValue.Current.GetHoldCount(Goods[i]) - before[i], gains[i], Wanted);
        base.Watch();
    }

    // Rocks that were left would be in the ship's way.
    public override void End()
    {
        foreach (var spot in StoneSpots)
            Remove(props.GetValueOrDefault(spot));
    }

    public override Advice Advise()
    {
        // Things already marked for harvest are passed over, so the hint goes to one that still
        // needs an order.
        var ordered = Orders.OfType<MyHarvestTask>().Select(task => task.HarvestTarget);
        return InMode(OptionMod.Harvest, props.Values.Except(ordered).FirstOrDefault(prop => !prop.IsGone));
    }

    // Only for a ship at rest, which nothing can then appear in front of.
    protected override void Restock()
    {
        const float atRest = 0.5f;
        if (Ship.Shiper.Velocity.Length() > atRest)
            return;
        // The indices follow the order of Goods. Driftwood is kept up while either fibre or wood
        // is short.
        if (gains[0] < Wanted || gains[1] < Wanted)
            Fill(WoodSpots, EntityIds.Driftwood);
        if (gains[2] < Wanted)
            Fill(StoneSpots, EntityIds.ReefRock);
    }

    private void Fill(Vector2[] spots, int entityId)
    {
        const float strayed = 3;
        foreach (var spot in spots)
        {
            // Spots move with the ship, so a prop more than 3 cells from its spot's present point
            // is removed and made anew.
            var (point, prop) = (Ship.Position + spot, props.GetValueOrDefault(spot));
            if (prop is { IsGone: false } && prop.Position.DistanceTo(point) < strayed)
                continue;
            Remove(prop);
            // A spot over land or under the hull stays empty for now and is tried again at the
            // next restock.
            if (GameMap.CheckSea(point) && !MainShip.CheckOnShip(point))
                props[spot] = EntityManager.Instance.Create<Entity>(point, entityId);
        }
    }
}
