/*
 * Follows a run through its larger turns: an ending, the loss of the crew and the wait for a new
 * one, and also covers the daily record and the marks on the chart. Lose kills everyone aboard and
 * waits for the message, so that the tests about a lost crew can go straight on with its buttons.
 * Several tests watch Time.Scale or IsHideUI, which tell whether the run is paused or the
 * interface is hidden.
 */
namespace Tidewright.Game.Tests.Progression;

public sealed class StoryTests
{
    [Fact]
    public void The_alien_ending_outranks_the_others_and_the_run_goes_on_once_it_is_read()
    {
        using var game = TestGame.SmallSea();
        // Both endings are earned at once, and the load shows that the flags are kept in the save.
        // The window opened next is that of the starship, yet the alien ending has to appear.
        PlotManager.Instance.isOverStarShip = PlotManager.Instance.isOverAlien = true;
        game.SaveAndLoad();
        MainSceneMenuPanel.Open<StarShipLaunchPanel>();
        game.Click("Read the ending").Step(30);
        Assert.True(game.Shows("The Sea Is Ours") && game.Shows(game.Crew[0].fullName));
        Assert.Equal(0, Time.Scale);

        // Puts the text at its end, which counts as having read it and lets time run again.
        MainSceneMenuPanel.GetSubPanel<EndingPanel>()!.GetInChildren<ScrollView>()!.NormalizedPosition = Vector2.Zero;
        game.Step(2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_lost_crew_is_replaced_and_the_same_days_are_never_credited_twice()
    {
        using var game = TestGame.SmallSea();
        game.SetDay(20);
        var earned = GameBaseData.GetExp();
        Lose(game).Click("Claim it and delete this world", "Wait for a new crew");
        // The wait is over only when the interface is back and the joining panel is gone, so both
        // are asked for.
        game.PassUntil(
            () =>
                MainSceneMenuPanel.Instance is { IsGameOver: false, IsHideUI: false }
                && Stage.Find<WaitRolesJoinPanel>() is null,
            seconds: 60
        );
        Assert.Equal((earned, 1f), (GameBaseData.Current.exp, Time.Scale));
        Assert.InRange(game.Crew.Count, 2, 4);

        Lose(game).Click("Claim it and delete this world");
        // After the second loss the total equals what the whole run is worth now. Adding that
        // worth to the earlier claim would count the first 20 days twice.
        Assert.Equal(GameBaseData.GetExp(), GameBaseData.Current.exp);
    }

    [Fact]
    public void A_window_that_pauses_the_wait_for_a_new_crew_is_shown_and_can_be_answered()
    {
        using var game = TestGame.SmallSea();
        Lose(game).Click("Claim it and delete this world", "Wait for a new crew").Step(2);
        Assert.True(MainSceneMenuPanel.Instance.IsHideUI);

        var question = MainSceneMenuPanel.Open<TutorialEndPanel>();
        game.Step(2);
        // The open question needs an answer, so the hidden interface comes back, and is hidden
        // again once the window closes.
        Assert.False(MainSceneMenuPanel.Instance.IsHideUI);
        Assert.True(game.Shows("Sail on"));

        question.CloseWindow();
        game.Step(2);
        Assert.True(MainSceneMenuPanel.Instance.IsHideUI);
        Assert.NotNull(Stage.Find<WaitRolesJoinPanel>());
    }

    [Fact]
    public void The_daily_record_lists_what_the_larder_gained_and_lost()
    {
        using var game = TestGame.SmallSea().With(Resources.Water, 5).With(Resources.Wood, 9);
        game.SetDay(1);
        // Taken between two changes of day, so the loss belongs to a single day's record.
        GameValue.RemoveResourceID(Resources.Water, 2);
        game.SetDay(2);
        game.Click("Ship's log");

        Assert.True(game.Shows("-2"));
        Assert.Equal([1, 2], TipPanel.Instance.shipDailyRecords.Select(record => record.day));
    }

    [Fact]
    public void A_right_click_on_the_chart_sets_a_mark_and_another_removes_it()
    {
        using var game = TestGame.SmallSea();
        game.Click("Map").Press(Key.Alpha3);
        var middle = game.ScreenSize * new Vector2(0.5f);
        game.Click(middle, PointerButton.Right);
        var mark = Assert.Single(game.All<MiniMapMark>());
        Assert.Equal(3, mark.iconIndex);
        Assert.InRange(mark.Position.DistanceTo(game.Ship.Position), 0, 10);

        // The same point now hits the mark itself, so the click removes it instead of setting a
        // second one.
        game.Click(middle, PointerButton.Right);
        Assert.Empty(game.All<MiniMapMark>());
    }

    /// <summary>
    /// Returns the same game, so that clicks can be chained to it. The caller still has to dispose
    /// of it.
    /// </summary>
    private static TestGame Lose(TestGame game)
    {
        foreach (var person in game.Crew)
            person.Health = 0;
        game.RunUntil(() => game.Shows("All hands lost"));
        return game;
    }
}
