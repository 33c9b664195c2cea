/*
 * Takes quests through their life: offered, accepted, then met or failed, with the goods, kills,
 * inspiration and mood that change hands. The tests drive the quest manager through its public
 * lists and timers and answer the offer by clicking its buttons. Setting waitTimer to 0 makes an
 * offer due, and OnAddItem puts a chosen quest on offer at once. Two further tests measure screen
 * rectangles to see that the offer covers neither the ship nor anything the player has open.
 */
namespace Tidewright.Game.Tests.Progression;

public sealed class SideTaskTests
{
    private static SideTaskManager Quests => SideTaskManager.Instance;

    [Fact]
    public void Every_quest_can_be_met_and_takes_and_pays_what_it_says()
    {
        using var game = TestGame.SmallSea(crew: 1);
        foreach (var item in Quests.sideTaskItemDatas)
        {
            var quest = item.SideTaskConfig;
            // Passes over quests whose buildings are unknown to the configuration or number more
            // than 4, since the row below places them at x from -2 to 1.
            if (quest.buildItems.Exists(goal => goal.count > 4 || !goal.configInfo.GetConfig(out _)))
                continue;
            Quests.OnAddItem(quest.id);
            game.Click("Take it on").Run(1.1f);
            Assert.Equal(SideTaskItem.State.Update, item.state);

            // Both kinds of goods are supplied, but only the spendResourceItems are to be taken.
            // The resourceItems need only be in stock.
            foreach (var goal in quest.resourceItems.Concat(quest.spendResourceItems))
                game.With(goal.resourceId, goal.count);
            foreach (var goal in quest.buildItems)
                for (var i = 0; i < goal.count; i++)
                    EntityManager.Instance.Create<Construction>(
                        new Vector2(i - 2, 2),
                        goal.configInfo.id,
                        game.Ship.SceneObject
                    );
            (OccultManager.Instance.killCount, TechTreeManager.Instance.Inspiration) = (quest.spendKillCount, 0);
            // The stocks expected after success: kept goods unchanged, paid goods less their
            // price, won goods plus the reward. With 5 paid out of 5 the expected count is 0.
            // ToList must run here, because a deferred query would read the stocks only after the
            // quest has changed them. Each group is worked out by itself, so the sums hold for a
            // quest that names a resource in one group only.
            var expected = quest
                .resourceItems.Select(kept => (kept.resourceId, Count: game.Stock(kept.resourceId)))
                .Concat(
                    quest.spendResourceItems.Select(paid =>
                        (paid.resourceId, Count: game.Stock(paid.resourceId) - paid.count)
                    )
                )
                .Concat(
                    quest.getResourceItems.Select(won =>
                        (won.resourceId, Count: game.Stock(won.resourceId) + won.count)
                    )
                )
                .ToList();
            game.RunUntil(() => item.state == SideTaskItem.State.Success, 2);

            Assert.All(expected, stock => Assert.Equal(stock.Count, game.Stock(stock.resourceId)));
            // The kills were set to exactly the price and the inspiration to 0, so what remains
            // now is the reward alone.
            Assert.Equal(
                (quest.killCount, quest.inspirationCount),
                (OccultManager.Instance.killCount, TechTreeManager.Instance.Inspiration)
            );
            Assert.Equal(quest.roleCount > 0, MainSceneMenuPanel.GetSubPanel<NewFriendEventPanel>() is not null);
            // The next quest uses the same world, so windows and goods left by this one are
            // cleared away. The counts were just confirmed as the stocks, so removing them empties
            // those resources.
            MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
            foreach (var (id, count) in expected)
                GameValue.RemoveResourceID(id, count);
            game.Step(2);
        }
    }

    [Fact]
    public void Only_the_goals_that_a_quest_flags_count_and_its_rewards_only_add()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Water, 5);
        // The goals are filled in but no flag is set. The 60 wood, which is not supplied, must not
        // hold the quest up, and the 5 water and 3 kills must not be taken. The negative rewards
        // must change nothing.
        var quest = new SideTaskConfig
        {
            title = "Unflagged",
            resourceItems = [new(Resources.Wood, 60)],
            spendResourceItems = [new(Resources.Water, 5)],
            spendKillCount = 3,
            moodCount = -10,
            inspirationCount = -2,
            killCount = -1,
        };
        var item = new SideTaskItem().Attach(quest);
        // The quest is not part of the configured data, so it is put among the locked quests by
        // hand before it is offered.
        Quests.lockSideTaskItems.Add(item);
        Quests.OnAddItem(item);
        (OccultManager.Instance.killCount, TechTreeManager.Instance.Inspiration) = (3, 4);
        var mood = game.Crew[0].MoodDegree;

        game.RunUntil(() => item.state == SideTaskItem.State.Success, 2);
        Assert.Equal(
            (5, 3f, 4f),
            (game.Stock(Resources.Water), OccultManager.Instance.killCount, TechTreeManager.Instance.Inspiration)
        );
        // A tolerance of 1 allows for the drift of mood while time runs, and would still reveal
        // the loss of 10.
        Assert.Equal(mood, game.Crew[0].MoodDegree, 1f);
    }

    [Fact]
    public void An_offer_that_leaves_the_game_running_stands_clear_of_the_ship()
    {
        using var game = TestGame.SmallSea(crew: 1);
        Quests.OnAddItem(Quests.sideTaskItemDatas[0].SideTaskConfig.id);
        game.Step(3);
        var (corner, button) = (game.Control("Close").ScreenArea, game.Control("Not now").ScreenArea);
        // Spans the offer from two of its buttons, taking the outermost corners of both as the
        // rectangle to keep clear of the decks.
        var offer = Rect.Between(Vector2.Min(corner.Min, button.Min), Vector2.Max(corner.Max, button.Max));
        foreach (var deck in game.Ship.Shiper.ShipComponents)
            Assert.False(
                offer.Contains(Camera.Main!.WorldToScreen(deck.Position)),
                $"the offer at {offer} covers the deck at {deck.Position}"
            );
    }

    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 720, true)]
    public void An_offer_hides_no_open_window_or_panel(int width, int height, bool isBuilding)
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Wood, 5).With(Resources.Stone, 5);
        game.ScreenSize = new Cell(width, height);
        // With the ship on the right, the offer has the choice between the ship and what is open on the left.
        GameCamera.Self.IsFollow = false;
        // The camera must stop following first, or it could return to the ship and undo the shift.
        GameCamera.Self.Position -= new Vector2(9, 0);
        var heater = game.Place<ConHeater>("heater", 2, 2);
        heater.OptionClick();
        if (isBuilding)
            game.Click(OptionMod.Build.Title);
        else
        {
            game.Click(Tr("Materials"));
            PlayerController.SelectorEntity = heater;
        }
        game.Step(2);
        Quests.OnAddItem(Quests.sideTaskItemDatas[0].SideTaskConfig.id);
        game.Step(3);

        var offer = Frame(Stage.Find<SideTaskTipPanel>()!.SceneObject);
        // What the offer has to avoid: the first open window, the resource view and each panel in
        // the left column.
        List<Rect> open =
        [
            Frame(MainSceneMenuPanel.Instance.windowsParent.Children[0]),
            Stage.Find<ResourceViewPanel>()!.GetInChildren<Widget>()!.ScreenArea,
            .. MainSceneMenuPanel.Instance.leftConent.Children.Select(panel =>
                panel.GetInChildren<Widget>()!.ScreenArea
            ),
        ];
        Assert.True(!open.Exists(offer.Overlaps), $"the offer at {offer} covers one of {string.Join(", ", open)}");

        // The first plate in a window is its frame.
        static Rect Frame(SceneObject window) =>
            Below(window.GetInChildren<Widget>()!).First(widget => widget.Background is not null).ScreenArea;

        // Lists a widget before its children, depth first, so that First in Frame meets the
        // outermost plate ahead of plates nested inside it.
        static IEnumerable<Widget> Below(Widget widget) => widget.Children.SelectMany(Below).Prepend(widget);
    }

    [Fact]
    public void A_quest_keeps_its_time_over_a_load_and_failing_it_costs_mood()
    {
        using var game = TestGame.SmallSea(crew: 1);
        // Makes an offer due at once instead of after the usual wait.
        Quests.waitTimer = 0;
        game.Step(2);
        game.Click("Take it on");
        Assert.Equal(0, Quests.updateSideTaskItems.Single().SideTaskConfig.level);
        // Leaves the quest so close to its limit that 1.1 seconds after the load are enough to
        // fail it. A timer that the load had reset would leave it running.
        Quests.updateSideTaskItems[0].timer = 4799;

        game.SaveAndLoad();
        // Taken after the load, so that the checks concern the restored quest and crew member.
        var (item, mood) = (Quests.updateSideTaskItems.Single(), game.Crew[0].MoodDegree);
        game.Run(1.1f);
        Assert.Equal(SideTaskItem.State.Fail, item.state);
        Assert.True(game.Shows("Quest failed") && Quests.isWait);
        Assert.Equal(mood + Quests.failMood, game.Crew[0].MoodDegree, 1f);
        // A failed quest does not go back among those that can still be offered.
        Assert.DoesNotContain(item, Quests.lockSideTaskItems);
    }

    [Theory]
    [InlineData("Not now")]
    [InlineData("Close")]
    [InlineData("saved")]
    [InlineData("none due")]
    public void Offers_go_on_after_one_came_to_nothing(string how)
    {
        using var game = TestGame.SmallSea();
        // With no quest of level 0 left, the wait ends without an offer, and the next wait must
        // start all the same.
        if (how == "none due")
            Quests.lockSideTaskItems.RemoveAll(item => item.SideTaskConfig.level == 0);
        Quests.waitTimer = 0;
        game.Step(2);
        Assert.Equal(how != "none due", game.Shows("Take it on"));
        if (how == "saved")
            game.SaveAndLoad();
        else if (how != "none due")
            game.Click(how);

        game.Step();
        Assert.True(Quests.isWait);
        // The wait is drawn anew from its range. The 1 taken off the lower end allows for time
        // already counted down.
        Assert.InRange(Quests.waitTimer, Quests.waitTimeRange.X - 1, Quests.waitTimeRange.Y);
    }
}
