/*
 * Sails the ship through simulated seas and checks its steering, its anchor, its hull and the
 * messages that explain why it stays put. Tests hold or press keys, run the game for some seconds
 * and then read the velocity or position of the ship. Speeds and distances are checked as ranges
 * because they come out of a simulation run in frames. ShipMoveControl.SetMoveKind picks the
 * steering mode and must come before the keys that depend on it. The hull tests set deck
 * durability directly and wait for leaks, repairs or a reload to act on it.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class SailingTests
{
    [Fact]
    public void A_new_ship_has_its_hull_and_fittings_and_starts_clear_of_any_land()
    {
        // The volcano lies on the centre cell, so a ship simply put at the origin would touch
        // land. The deck check below would catch that.
        using var game = TestGame.SmallSea(layout: cell =>
            cell == Cell.Zero ? MapUnitType.Volcano : MapUnitType.NearSea
        );
        var decks = game.Ship.GetDecks();

        Assert.Equal(36, decks.Count);
        // The fittings of a new ship occupy four of its 36 decks.
        Assert.Equal(32, game.Ship.GetFreeDecks().Count);
        Assert.All(
            decks,
            deck => Assert.True(CheckUtil.CheckMapUnitType(deck.Position, kind => kind == MapUnitType.NearSea))
        );
        // One point beside the hull must not count as aboard.
        Assert.False(MainShip.CheckOnShip(game.Ship.GetAround(1)));
    }

    /// <summary>
    /// The second case also runs the key hold at a shorter frame, so the speed reached must not
    /// depend on the frame rate.
    /// </summary>
    [Theory]
    [InlineData(ShipMoveOperationKind.Easy, HeadlessHost.FrameTime)]
    [InlineData(ShipMoveOperationKind.Auto, 1 / 144f)]
    public void Simple_steering_goes_where_the_keys_point_and_coasts_to_a_stop(ShipMoveOperationKind mode, float frame)
    {
        using var game = TestGame.SmallSea();
        ShipMoveControl.SetMoveKind((int)mode);

        game.Hold(Key.W, 4, frame);
        Assert.InRange(game.Ship.Shiper.Velocity.Y, 2.6f, 3);

        // With no key held, the ship has twelve seconds to lose its way.
        game.Run(12);
        Assert.InRange(game.Ship.Shiper.Velocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void Real_steering_holds_its_course_until_the_helm_or_the_anchor_changes_it()
    {
        using var game = TestGame.SmallSea();
        ShipMoveControl.SetMoveKind((int)ShipMoveOperationKind.Real);
        game.Place<ShipAnchor>("anchor", 2, 2);
        var body = game.Ship.Shiper;

        game.Hold(PlayerKeyboard.SailUp, 2.1f);
        // No key is held here: in this mode the hoisted sail keeps driving the ship along X.
        game.Run(2);
        Assert.InRange(body.Velocity.X, 2.5f, 3);

        // One second of W turns the sail by about 45 degrees. Under simple steering W would point
        // the ship straight up instead.
        game.Hold(Key.W, 1);
        Assert.Equal(45, game.All<Sail>()[0].Direction.Angle, tolerance: 2);

        // A raised lock depth makes the game ignore the anchor key. It is a counter, so it has to
        // be lowered again before the next press can work.
        GameManager.Instance.KeyLockDepth++;
        game.Press(PlayerKeyboard.OnAnchorKey);
        Assert.False(game.All<ShipAnchor>()[0].IsFall);
        GameManager.Instance.KeyLockDepth--;

        game.Press(PlayerKeyboard.OnAnchorKey);
        game.Run(1);
        Assert.InRange(body.Velocity.Length(), 0, 0.01f);

        // The sails stayed hoisted while the anchor held, so weighing it is enough to bring the
        // speed back.
        game.Press(PlayerKeyboard.OnAnchorKey);
        game.Run(3);
        Assert.InRange(body.Velocity.Length(), 2.5f, 3);
    }

    [Fact]
    public void The_anchor_key_on_a_ship_without_an_anchor_says_what_is_missing()
    {
        using var game = TestGame.SmallSea();
        // Counts matching notices instead of looking for one, so the later check can tell that a
        // successful drop adds no second message.
        static int Hails() => LogPanel.Instance.Notices.Count(notice => notice.Contains("no anchor to drop"));

        game.Press(PlayerKeyboard.OnAnchorKey);
        Assert.Equal(1, Hails());

        game.Place<ShipAnchor>("anchor", 2, 2);
        game.Press(PlayerKeyboard.OnAnchorKey);
        Assert.Equal(1, Hails());
        Assert.True(game.All<ShipAnchor>()[0].IsFall);
    }

    /// <summary>
    /// Sets up one obstacle after another and clears it before the next. Null means that nothing
    /// keeps the ship from answering, so it is checked in between to show that the earlier reason
    /// is gone.
    /// </summary>
    [Fact]
    public void The_controls_card_says_why_the_ship_does_not_answer_the_helm()
    {
        using var game = TestGame.SmallSea();
        ShipMoveControl.SetMoveKind((int)ShipMoveOperationKind.Real);
        Assert.Equal("The sails are furled: E hoists them.", QuickTutorialPanel.WhyNoWay());
        game.Hold(PlayerKeyboard.SailUp, 2.1f);
        Assert.Null(QuickTutorialPanel.WhyNoWay());
        // The short runs after opening and closing give the window time to change state before the
        // card is read.
        game.Click("Map").Run(0.3f);
        Assert.Equal("The helm rests while this window is open.", QuickTutorialPanel.WhyNoWay());
        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.Null(QuickTutorialPanel.WhyNoWay());

        game.Place<ShipAnchor>("anchor", 2, 2);
        game.Press(PlayerKeyboard.OnAnchorKey);
        Assert.Equal("The anchor is down: F weighs it.", QuickTutorialPanel.WhyNoWay());
        game.Press(PlayerKeyboard.OnAnchorKey);
        game.All<Sail>()[0].DestructImmediate();
        // The card is read one step after the sail is gone, when the game has taken note of the
        // loss.
        game.Step();
        Assert.Equal("There is no sail: the crew can only paddle, slowly.", QuickTutorialPanel.WhyNoWay());
    }

    [Fact]
    public void Without_a_sail_the_crew_paddles()
    {
        using var game = TestGame.SmallSea();
        game.Ship.GetSailsAndRudders(out var sails, out _);
        Assert.Single(sails);
        game.All<Sail>()[0].DestructImmediate();
        var start = game.Ship.Position;

        game.Hold(Key.A, 6);

        // A leads towards smaller X, hence start minus present position. The lower bound proves
        // that the ship moves at all, the upper one that paddling stays slow.
        Assert.InRange(start.X - game.Ship.Position.X, 2, 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shore_stops_the_ship_and_hurts_the_decks_that_hit_it_unless_a_fender_is_ready(bool hasFender)
    {
        // Land begins at X = 15, so the hull meets it after about twelve cells of travel, with or
        // without a fender.
        using var game = TestGame.SmallSea(layout: cell => cell.X > 14 ? MapUnitType.Beach : MapUnitType.NearSea);
        if (hasFender)
            game.Place<RubberBlock>("fender", 0, 2);
        var start = game.Ship.Position;

        game.Hold(Key.D, 7);

        Assert.InRange(game.Ship.Position.X - start.X, 11, 13);
        var hurt = game.Ship.GetDecks().FindAll(deck => deck.durability < deck.durabilityMax);
        // Damage must be absent with the fender and present without it; one comparison covers both
        // cases.
        Assert.Equal(hasFender, hurt.Count == 0);
        // Only decks towards the shore may be hurt. With a fender the list is empty and this check
        // passes by itself.
        Assert.All(hurt, deck => Assert.True(deck.LocalCell.X >= 1));
    }

    [Fact]
    public void A_leaking_deck_sinks_and_floods_what_stood_on_it_until_it_is_rebuilt()
    {
        using var game = TestGame.SmallSea();
        var table = game.Place<Construction>("table", 2, 2);
        var deck = game.Ship.Shiper.DeckAt(new Cell(2, 2))!;

        // At durability 1 the leak finishes the deck within seconds, and the table is flooded once
        // its support is gone.
        deck.durability = 1;
        game.PassUntil(() => table.IsFlood, 20);
        Assert.False(deck.Exists());
        // The tile has to go along with the deck entity, or the map would still show a floor
        // there.
        Assert.False(game.Ship.Shiper.Tilemaps[0].Has(new Cell(2, 2)));

        // The table survived the flood and dries as soon as a new deck lies under it.
        game.Place<Deck>("deck", 2, 2);
        game.PassUntil(() => !table.IsFlood, 6);
    }

    [Fact]
    public void The_crew_mends_a_leak_once_the_store_has_wood()
    {
        using var game = TestGame.SmallSea();
        var deck = game.Ship.Shiper.DeckAt(new Cell(2, 2))!;
        deck.durability = 24;
        // Without wood the deck stays damaged, which shows that the later repair is paid for. It
        // costs two of the five wood.
        game.Pass(5);
        Assert.Equal(ConstructionState.Damage, deck.ConstructionState);

        game.With(Resources.Wood, 5).PassUntil(() => deck.durability >= deck.durabilityMax, 60);

        Assert.Equal(3, game.Stock(Resources.Wood));
    }

    [Fact]
    public void A_load_keeps_the_hull_its_wear_and_its_heading_and_counts_no_deck_twice()
    {
        using var game = TestGame.SmallSea();
        game.Place<Wall>("wall", 2, 2).OnHurt(50, null);
        game.Ship.Shiper.DeckAt(Cell.Zero)!.durability = 60;
        game.Hold(Key.W, 3);

        // Loading replaces the entities, so the checks below fetch them afresh from the game.
        game.SaveAndLoad();

        Assert.Equal(36, game.Ship.GetDecks().Count);
        // The tolerance leaves room for a little wear while the ship was sailing.
        Assert.Equal(60, game.Ship.Shiper.DeckAt(Cell.Zero)!.durability, tolerance: 1);
        Assert.Equal(50, Assert.Single(game.All<Wall>()).Durability);
        Assert.Equal(90, game.All<Sail>()[0].Direction.Angle, tolerance: 2);
        // Without a platform to keep it, the counter starts anew with each load.
        Assert.Equal(0, AchievementManager.Instance.DeckCount);
        Assert.True(MainShip.CheckOnShip(game.Ship.Position));
    }
}
