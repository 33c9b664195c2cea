/*
 * Takes the star ship and the submarine from placed parts to their ending screens, and checks the
 * rules of a dive on the way. Some tests work the Seabed panel, finding an area's button by the
 * text from CaptionOf, while others call OnDiveStart directly with a chosen diver and area. During
 * a dive the diver is missing from Crew, and roleCount returning to 0 marks the end. The loot then
 * waits in a report panel until "Stow it" is clicked.
 */
namespace Tidewright.Game.Tests.Constructions;

/// <summary>Diving, and the two endings that are built rather than fought for.</summary>
public sealed class ExpeditionTests
{
    /// <summary>
    /// Looked up at each use and not stored, so a test reads whichever instance is current.
    /// </summary>
    private static DiveManager Dives => DiveManager.Instance;

    [Fact]
    public void The_star_ship_lifts_off_into_its_ending_once_its_thruster_is_fuelled()
    {
        using var game = TestGame.SmallSea().Widened();
        var core = game.AssembleStarShip();
        var spare = game.Place<StarShip>("star-body", -5, -3);
        game.OpenMenu(core, "Launch");
        // The refusal has to name the thruster by its title, so that the player learns which part
        // holds up the launch.
        Assert.Contains(
            game.VisibleTexts(),
            text => text.Contains("not running") && text.Contains(game.All<StarShipThruster>()[0].Title)
        );
        game.Click("Sail on");

        game.With(Resources.FuelOil, 4).PassUntil(() => core.CheckLaunch(out _, out _), 60);
        game.ClickDeck(-9, 0, PointerButton.Right).OpenMenu(core, "Launch");
        game.Click("Read the ending");
        // The list counts from zero and the achievements from one, so EndingInfos[1] goes with
        // IsEnding_2, and likewise [2] with IsEnding_3.
        Assert.True(game.Shows(PlotManager.Instance.EndingInfos[1].title));
        // Only the assembled ship leaves; the loose body at (-5, -3) is no part of it and must
        // remain.
        Assert.Equal([spare], game.All<StarShip>());
        Assert.Equal(1, AchievementManager.Instance.IsEnding_2);
    }

    [Fact]
    public void A_coupling_runs_only_while_another_holds_it()
    {
        using var game = TestGame.SmallSea().Widened();
        var first = game.Place<StarShipConnect>("star-connector", 3, 0);
        game.Step(3);
        Assert.False(first.IsRun);

        var second = game.Place<StarShipConnect>("star-connector", 2, 0);
        game.Step(3);
        // Each of the two neighbours, at x = 3 and x = 2, counts the other once. Removing one must
        // stop the survivor again.
        Assert.Equal((1, 1), (first.ConnectSize, second.ConnectSize));

        second.DestructImmediate();
        game.Step(3);
        Assert.False(first.IsRun);
    }

    [Fact]
    public void A_lone_diver_reaches_the_sea_city_and_the_submarine_can_go_there_from_then_on()
    {
        using var game = TestGame.SmallSea().Widened().With(Resources.Gas, 111);
        var submarine = game.FitOutForDiving();
        game.Click("Seabed", CaptionOf(^1), "Dive");
        game.Pass(5);
        // The last area costs 110 gas, which leaves 111 - 110 = 1. The crew list is empty because
        // its one member is down below.
        Assert.Equal((0, 1, true), (game.Crew.Count, game.Stock(Resources.Gas), submarine.IsWorking));
        // An empty crew list normally suggests that everybody is lost, so a lone diver must not
        // end the game.
        Assert.False(MainSceneMenuPanel.Instance.IsGameOver);

        game.PassUntil(() => Dives.roleCount == 0, 700);
        game.Click("Stow it", "Stay on the surface");
        Assert.Single(game.Crew);
        // Having reached the city once, the submarine offers the trip in its own menu, with no
        // further dive.
        game.OpenMenu(submarine, "To the sea city").Click("Read the ending");
        Assert.True(game.Shows(PlotManager.Instance.EndingInfos[2].title));
        Assert.Equal(1, AchievementManager.Instance.IsEnding_3);
    }

    [Fact]
    public void A_dive_takes_a_free_submarine_reach_and_gas()
    {
        using var game = TestGame.SmallSea(crew: 2).Widened().With(Resources.Gas, 3);
        // Without a submarine the button is disabled. The steps below then lift or impose one
        // limit at a time: gas, depth, and a submarine that is already in use.
        Assert.False(game.Control("Seabed").IsInteractable);
        var submarine = game.Place<Submarine>("submarine", 3, 2);
        game.Click("Seabed");
        Assert.False(game.Shows(CaptionOf(3)));
        Assert.False(CanDive());
        game.With(Resources.Gas, 40);
        Assert.True(CanDive());
        // There is gas enough for the area chosen before, but this one is too deep for the gear
        // aboard, so Dive goes off again.
        game.Click(CaptionOf(2));
        Assert.False(CanDive());
        game.Click(CaptionOf(1), "Dive", "Seabed");
        Assert.False(CanDive());

        submarine.Destruct();
        game.Step(2);
        // Reach belongs to the submarine, so taking it down must bring all three limits back to
        // zero.
        Assert.Equal((0, 0, 0), (Dives.roleCountMax, Dives.depthMax, Dives.viewDepthMax));

        bool CanDive()
        {
            // The steps give the panel time to refresh before the button is read.
            game.Step(2);
            return game.Control("Dive").IsInteractable;
        }
    }

    [Fact]
    public void The_seabed_key_opens_only_what_its_button_does_and_a_dive_that_cannot_start_says_why()
    {
        using var game = TestGame.SmallSea(crew: 2).Widened();
        game.Press(Key.F7);
        game.Step(2);
        // The key must obey the same condition as the button: with no submarine, no panel opens.
        Assert.Null(MainSceneMenuPanel.GetSubPanel<SeabedPanel>());

        game.Place<Submarine>("submarine", 3, 2);
        game.Step(2);
        game.Press(Key.F7);
        game.Step(2);
        Assert.NotNull(MainSceneMenuPanel.GetSubPanel<SeabedPanel>());
        // The same button object is kept and read again after the gas arrives, so its tone has to
        // change in place while the panel stays open.
        var dive = (Button)game.Control("Dive");
        Assert.False(dive.IsInteractable);
        Assert.NotEqual(Tone.Accept, dive.ShownTone);
        Assert.True(game.Shows("Not enough gas: 0 of"));
        Assert.True(game.Shows("Gas well"));

        game.With(Resources.Gas, 40).Step(20);
        Assert.Equal(Tone.Accept, dive.ShownTone);
        Assert.False(game.Shows("Not enough gas"));
        game.Click(CaptionOf(2)).Step(2);
        Assert.True(game.Shows("Too deep for the gear aboard"));
    }

    /// <summary>
    /// The first row sets the depth to exactly 10000 and still expects no city, so the bound is
    /// exclusive. The second adds the cage and expects the loot to be rolled twice.
    /// </summary>
    [Theory]
    [InlineData(false, 10000, 1)]
    [InlineData(true, 400, 2)]
    public void A_cage_doubles_the_loot_and_the_city_lies_below_ten_thousand(bool hasCage, float depth, int rolls)
    {
        using var game = TestGame.SmallSea().Widened();
        game.Place<Construction>(hasCage ? "dive-hold" : "sonar", 3, 3);
        // A separate config gives the row its own depth while borrowing the item list of the first
        // area. Diving and rising speeds equal to that depth let the deep and the shallow row
        // finish within the same limit of 10.
        var area = new DiveAreaConfig { depth = depth, items = ConfigurationManager.Instance.DiveAreas[0].items };
        (Dives.diveSpeed, Dives.workSpeed, Dives.diveUpSpeed) = (depth, 500, depth);
        Dives.OnDiveStart(game.Crew[0], area);
        game.PassUntil(() => Dives.roleCount == 0, 10);
        var report = MainSceneMenuPanel.GetSubPanel<DiveEndTipPanel>()!;
        // Slots in the report can be null, hence the null-conditional access.
        Assert.Equal(rolls, report.EntityResources.Count(stack => stack?.Config.id == Resources.Scrap));
        Assert.False(PlotManager.Instance.isSeaCityPass);

        game.Click("Stow it");
        // Each roll is worth at least 6 scrap, so 6 must reach the stock without the cage and 12
        // with it.
        game.PassUntil(() => game.Stock(Resources.Scrap) >= 6 * rolls, 120);
    }

    [Fact]
    public void A_diver_is_back_aboard_after_a_load_with_talents_log_friends_and_the_gas_of_the_dive()
    {
        using var game = TestGame.SmallSea(crew: 2).With(Resources.Gas, 10);
        var (diver, friend) = (game.Crew[0], game.Crew[1]);
        // Both rates are zeroed before the relation is set, since the test later expects it to be
        // exactly 3.
        foreach (var person in game.Crew)
            person.Communicator.rate = person.Communicator.tryRate = 0;
        game.Give(diver, "thick-skinned");
        diver.Communicator.OnLog("Down I go.");
        diver.Communicator.OnSetRelation(friend, 3);
        Dives.OnDiveStart(diver, ConfigurationManager.Instance.DiveAreas[0]);
        game.Pass(2);
        // This dive costs 4 gas, 10 - 4 = 6. The load below undoes the dive, so it must give back
        // the 4 as well as the diver.
        Assert.Equal((1, 6), (game.Crew.Count, game.Stock(Resources.Gas)));
        game.SaveAndLoad().Pass(2);
        Assert.Equal(10, game.Stock(Resources.Gas));

        // The old reference predates the load, so the diver is found again by name. The lambda
        // still sees the old person, because the assignment happens only after Single has
        // returned.
        diver = game.Crew.Single(person => person.fullName == diver.fullName);
        Assert.True(diver.SceneObject.IsActive);
        Assert.Contains("Down I go.", diver.Communicator.Log);
        Assert.Equal(3, diver.Communicator.FindRelation(game.Crew.Single(person => person != diver)));
        // Single also catches a load that would apply the talent twice.
        Assert.Single(diver.Buffer.Buffs, buff => buff.IsTalent && buff.buffConfig.guid == "thick-skinned");
    }

    [Fact]
    public void An_area_lists_the_finds_that_have_a_record_and_skips_one_that_has_none()
    {
        using var game = TestGame.SmallSea().Widened();
        game.FitOutForDiving();
        var area = ConfigurationManager.Instance.DiveAreas[1];
        var unknown = new ResourceDropItem { resourceItem = new(-5, 1) };
        // The list belongs to the shared configuration, so the finally block must take the entry
        // out even when an assertion fails, or later tests would see it.
        area.items.Add(unknown);
        try
        {
            game.Click("Seabed", CaptionOf(1));
            game.Step(2);
            // The unknown item was added at the end, so index 0 is still one of the area's own
            // finds.
            var known = ConfigurationManager.Instance.EntityResourceConfigItems[area.items[0].resourceItem.resourceId];
            Assert.True(game.Shows(known.fullName));
        }
        finally
        {
            area.items.Remove(unknown);
        }
    }

    /// <summary>
    /// Rebuilds the text on an area's button from the description of its kind and its depth without
    /// decimals, so a depth of 400 ends in "400". Taking an Index lets callers write ^1 for the
    /// last area.
    /// </summary>
    private static string CaptionOf(Index index)
    {
        var area = ConfigurationManager.Instance.DiveAreas[index];
        return $"{BaseValueUtil.GetEnumDescription(area.kind)} {area.depth:f0}";
    }
}
