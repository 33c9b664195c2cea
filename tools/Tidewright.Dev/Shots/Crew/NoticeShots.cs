/*
 * Brings about events that the player is told of and photographs the messages: deaths, calls to
 * arms, fires and orders that cannot go ahead. Each scene forces its cause by setting health,
 * timers or orders directly, then runs just long enough for the notice to show. Where the moment
 * depends on the simulation, PassUntil waits for it with an upper limit. Several scenes take more
 * than one picture of the same game, so later steps build on what earlier ones left behind.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>What the player is told: who died and of what, what called the crew to arms, and why an order waits.</summary>
public sealed class NoticeShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            new("notice-death", Death),
            new("notice-battle-stations", BattleStations),
            new("notice-fire-causes", FireCauses),
            new("notice-waiting", Waiting),
            new("notice-paused", Paused),
        ];

    private static void Death(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 3));
        var (bitten, starved) = (game.Crew[0], game.Crew[1]);
        var shark = game.Spawn<Shark>("shark", 5, 0);
        // One more than the current health makes the blow deadly, and passing the shark names it
        // as the cause.
        bitten.OnHurt(bitten.Health + 1, shark);
        game.Step(2);
        // The shark is removed after two steps, so that it cannot go on to attack the sailor who
        // is to starve next.
        EntityManager.Instance.DestroyEntity(shark);
        game.Run(1.5f);
        studio.Capture("blow");
        (starved.Health, starved.SatiationDegree) = (1, 0);
        // Health 1 and satiation 0 bring this death close, but hunger itself has to deal it, so
        // the wait ends when the sailor is dead and not after a set time.
        game.PassUntil(() => starved.IsDead, 120);
        game.Run(1.5f);
        studio.Capture("state");
    }

    private static void BattleStations(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 3));
        game.World.Environment.IsFallFlower = true;
        var brawler = game.Give(game.Crew[0], "spring-madness");
        brawler.timer = ((TalentTimerEffect)brawler.buffConfig.buffEffect).timeMax;
        // The rate belongs to the effect in the buff's config and not to the brawler, so the old
        // value is kept and put back after two steps. Otherwise the 1 would stay for whatever else
        // reads that effect.
        var rate = ((TalentTimerEffect)brawler.buffConfig.buffEffect).rate;
        ((TalentTimerEffect)brawler.buffConfig.buffEffect).rate = 1;
        game.Step(2);
        ((TalentTimerEffect)brawler.buffConfig.buffEffect).rate = rate;
        game.Run(0.5f);
        studio.Capture("brawl");
        CatchFire.TryBurning(game.Place<Construction>("still", 2, 2), Tr("lightning"));
        game.Run(1.5f);
        studio.Capture("fire");
    }

    /// <summary>Lightning sets a chair alight and its heat the next one; then a sailor burns over the water.</summary>
    private static void FireCauses(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2));
        foreach (var person in game.Crew)
            PersonManager.Instance.mainWorkPriorityTables[person][WorkKind.ShipOperation] = WorkPriorityTable
                .Level
                .Forbid;
        // The chairs stand in neighbouring cells and only the first is lit, so the second has to
        // catch fire from it. That is what the wait for near relies on.
        var (struck, near) = (game.Place<Construction>("chair", 2, 2), game.Place<Construction>("chair", 1, 2));
        CatchFire.TryBurning(struck, Tr("lightning"));
        game.Run(0.3f);
        studio.Capture("struck");
        game.Run(1.2f);
        studio.Capture("alarm");
        game.PassUntil(() => near.EntityFlamer.CatchFire is not null, 30);
        game.Run(0.5f);
        studio.Capture("spread");
        game.Click("War");
        var overboard = game.Crew[1];
        overboard.LocalPosition = new Vector2(4, 0);
        CatchFire.TryBurning(overboard, Tr("a fiery shot"));
        game.Run(1.5f);
        studio.Capture("beside");
    }

    /// <summary>A heap on an island that nobody aboard can reach, and a spear for a sailor who is at work.</summary>
    private static void Waiting(Studio studio)
    {
        var game = studio.Use(
            TestGame.SmallSea(crew: 2, layout: cell => cell.X >= 6 ? MapUnitType.Grass : MapUnitType.NearSea)
        );
        // The heap lies at x 6.2, on the grass that the layout starts at x 6, with near sea
        // between it and the ship.
        var heap = game.Spawn<Entity>("stone-heap", 6.2f, 1);
        game.Order(new MyHarvestTask(heap));
        var sailor = game.Crew[0];
        // With no vigour and a sleep task already added, the sailor is busy when the order to take
        // the spear arrives, so that order has to wait.
        sailor.VigorDegree = 0;
        sailor.AddSleepTask();
        EntityUtil.DropAboard(game.OnDeck(1, 1), out var spear, Resources.Spear, 1);
        game.Order(new MyWearTask(spear!), sailor);
        game.Run(1.5f);
        game.HoverWorld(heap.Position).Run(0.6f);
        studio.Capture("card");
        game.Click(Tr("Tasks")).Run(0.5f);
        studio.Capture("tasks");
        // The sailor is selected and half a second runs first, because the Jobs button is looked
        // up under the sailor's own name.
        PlayerController.SelectorEntity = sailor;
        game.Run(0.5f);
        game.Click($"{sailor.FullName} > {Tr("Jobs")}").Run(0.3f);
        studio.Capture("jobs");
    }

    /// <summary>Wood on its way to a corner when the alarm goes: the order's mark turns red until the crew stands down.</summary>
    private static void Paused(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 1).With(Resources.Wood, 10));
        game.Run(1);
        game.Order(new MyCarryTask(game.LastStack(Resources.Wood), 10, new Cell(2, 2)));
        // The alarm has to come while the wood is still on its way. A much longer run here could
        // let the order finish, leaving no waiting mark to photograph.
        game.Run(0.3f);
        game.Click("War").Run(1.5f);
        game.HoverWorld(game.OnDeck(2, 2)).Run(0.6f);
        studio.Capture();
    }
}
