/*
 * Follows crew members between the ship and the land by gangway, springboard and return tunnel.
 * Most tests start from a moored ship, send people off, wait for Place to change and then try the
 * way back under some limit, such as a closed gangway or missing power.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class LandingTests
{
    [Fact]
    public void The_crew_goes_ashore_over_the_gangway_and_comes_back()
    {
        using var game = TestGame.Moored(crew: 2);
        ConnectDeck.Self!.OpenPanelClick();
        game.Click("All ashore");
        game.PassUntil(() => game.Crew.All(person => person.Place == PersonPlace.Land), seconds: 40);
        Assert.False(game.Control("Come back").IsUsable);

        game.Pass(10);
        game.Click("All aboard");
        game.PassUntil(() => game.Crew.All(person => person.Place == PersonPlace.Ship), seconds: 60);
    }

    [Fact]
    public void The_lock_holds_until_the_player_steers_and_whoever_is_left_behind_can_be_recalled()
    {
        using var game = TestGame.Moored();
        var (person, gangway) = (game.Crew[0], ConnectDeck.Self!);
        var mooring = game.Place<ConnectLock>("mooring-lock", 0, 2);
        gangway.TryGo(person);
        game.PassUntil(() => person.Place == PersonPlace.Land, seconds: 40);
        // The lock drops only after somebody has gone ashore, and the ship's drag then becomes the
        // holding value.
        game.Pass(1);
        Assert.True(mooring.IsFall);
        Assert.Equal(ShipAnchor.HoldingDrag, game.Ship.Shiper.Rigidbody.Drag);

        // Steering for 8 seconds takes the ship away and closes the gangway while the person is
        // still on land, which leaves the recall as the way back.
        game.Hold(Key.A, seconds: 8);
        Assert.False(gangway.IsOpen);
        var health = person.Health;
        gangway.OpenPanelClick();
        game.Click("Emergency recall");
        Assert.Equal(PersonPlace.Ship, person.Place);
        // A recall costs 25 health; the tolerance allows for small changes from other causes.
        Assert.Equal(health - 25, person.Health, tolerance: 1);
    }

    [Fact]
    public void A_spring_board_is_one_way_until_a_return_tunnel_has_power()
    {
        using var game = TestGame.Moored();
        var person = game.Crew[0];
        var board = game.Place<SpringBoard>("springboard", 0, 2);
        var tunnel = game.Place<ReturnTunnel>("return-tunnel", -1, 1);
        game.Pass(1);
        board.TryGo(person);
        game.PassUntil(() => person.Place == PersonPlace.Land, seconds: 40);
        board.TryReturn(person);
        game.Pass(5);
        // The springboard alone must not bring anyone back, even after 5 more units of time.
        Assert.Equal(PersonPlace.Land, person.Place);

        game.Electrify();
        game.Pass(1);
        board.TryReturn(person);
        // No time passes after TryReturn, so the return is immediate and ends at the tunnel, not
        // at the springboard.
        Assert.Equal((PersonPlace.Ship, tunnel.LocalPosition), (person.Place, person.LocalPosition));
    }

    [Fact]
    public void A_gangway_needs_the_hulls_edge()
    {
        using var game = TestGame.SmallSea();
        var gangway = Template.Named("gangway").Prototype.Require<ConnectDeck>();

        // (2, 1) is on the edge of the hull and (0, 1) is inside it.
        Assert.True(gangway.BuildCheck(new Cell(2, 1), out _, 0));
        Assert.False(gangway.BuildCheck(new Cell(0, 1), out _, 0));
    }
}
