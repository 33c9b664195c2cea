/*
 * Plays single encounters in a small TestGame: a trading shepherd, an obelisk, a castaway, a
 * cabin's baker and a jellyfish. Each test brings in its subject, uses its window or lets time
 * pass, and then checks goods, buttons and who is left. Limits such as drowningTimeMax and
 * makeTimeMax are lowered to keep the waits short.
 */
namespace Tidewright.Game.Tests.Creatures;

public class EncounterTests
{
    [Fact]
    public void AVisitorTradesOnlyWhatThePlayerCanPayAndHisWindowLeavesWithHim()
    {
        using var game = TestGame.SmallSea().With(Resources.Gold, 1).With(Resources.Honey, 1);
        var shepherd = game.Spawn<Shepherd>("shepherd", 20, 0);
        shepherd.OnShowPanleClick();
        game.Step(20);
        Assert.False(game.Control("Leather > Buy").IsInteractable);

        game.Click("Animal feed > Buy", "Honey > Sell").Step(2);
        // The single gold goes on the feed and the honey brings in 2. GoldCount is still 0 because
        // it leaves out gold that Anywhere already finds.
        Assert.Equal((0, 2, 1), (game.World.GoldCount, game.Anywhere(Resources.Gold), game.Anywhere(Resources.Feed)));
        Assert.False(game.Control("Honey > Sell").IsInteractable);

        EntityManager.Instance.DestroyEntity(shepherd);
        game.Step(3);
        Assert.False(game.Shows("Wanted"));
    }

    [Fact]
    public void AnObeliskIsPaidForOnceAndThenDrawsTheShipToIt()
    {
        using var game = TestGame.SmallSea();
        var obelisk = game.Spawn<Obelisk>("obelisk", 20, 0);
        OccultManager.Instance.killCount = 9.5f;
        obelisk.OnView();
        game.Step(20);
        // At 9.5 kills the button must stay disabled, so the count may not be rounded up to the
        // price of 10.
        Assert.False(obelisk.Require<CommonMark>().autoMark!.IsLive);
        Assert.False(game.Control("Wake it for 10 kills").IsInteractable);

        OccultManager.Instance.killCount = 10;
        game.Step();
        game.Click("Wake it for 10 kills").Step(2);
        Assert.Equal((true, 0), (obelisk.IsWork, OccultManager.Instance.killCount));
        Assert.False(game.Shows("Wake it for 10 kills"));

        obelisk.OnMove();
        game.Pass(1);
        Assert.InRange(game.Ship.Position.DistanceTo(obelisk.Position), 0, 1);
    }

    [Fact]
    public void ADrownedCastawayIsReplacedAndARescuedOneJoins()
    {
        using var game = TestGame.SmallSea();
        var first = game.Spawn<DrowningMan>("drowning-man", 20, 0);
        (first.Health, first.drowningTimeMax) = (5, 1);
        game.Pass(2);
        var second = Assert.Single(game.All<DrowningMan>());
        Assert.NotSame(first, second);

        second.Exploit();
        game.Step(20);
        game.Click("Welcome aboard").Step(3);
        Assert.Equal((2, 0), (game.Crew.Count, game.All<DrowningMan>().Count));
    }

    [Fact]
    public void TheCabinsBakerIsStillAboardAndBakingAfterALoad()
    {
        using var game = TestGame.SmallSea(crew: 4);
        game.Place<PassengerBoard>("guest-cabin", 1, 1);
        game.Pass(5);
        var baker = Assert.Single(game.SaveAndLoad().All<Baker>());
        // The faster baking is set on the baker found after the load, since that is the one at
        // work from here on.
        baker.makeTimeMax = 0.5f;
        game.Pass(5);
        Assert.True(MainShip.CheckOnShip(baker.Position));
        Assert.InRange(game.Anywhere(Resources.Bread), 1, 30);
    }

    [Fact]
    public void AJellyfishKeepsToTheCoastAndSuffocatesOnceLanded()
    {
        // The coast is a strip from cell 16 to 19. At speed 1 the jellyfish could leave it many
        // times over in 30 seconds if nothing held it back.
        using var game = TestGame.SmallSea(layout: cell =>
            cell.X is > 15 and < 20 ? MapUnitType.NearSea : MapUnitType.DeepSea
        );
        var jelly = game.Spawn<JellyFish>("jellyfish", 18, 0);
        jelly.speed = 1;
        game.Pass(30);
        Assert.Equal(MapUnitType.NearSea, GameMap.KindAt(jelly.Position));

        jelly.Fishing(game.Spawn<Entity>("bones", 40, 0));
        game.PassUntil(() => !jelly.Exists(), 22);
        Assert.Equal(1, game.Anywhere(Resources.GlowDust));
    }
}
