namespace Tidewright.Game.Tests.Progression;

public sealed class SchedulerTests
{
    [Fact]
    public void The_first_due_event_fires_and_the_next_waits_out_the_rest()
    {
        using var game = TestGame.SmallSea();
        var (timed, single) = (new Bell(), new LastBell());
        var scheduler = GameEventController.Instance;
        scheduler.AddOnlyEvent(new Bell());
        // Replaces the plain Bell added before it, as one event of a type is kept. LastBell
        // derives from Bell but counts as a type of its own.
        scheduler.AddOnlyEvent(timed);
        scheduler.AddOnlyEvent(single);
        Assert.Equal([timed, single], scheduler.GameEvents);

        game.SetDay(2);
        // Both events are due on day 2, but only the first may ring until the rest time has run
        // out.
        game.Pass(scheduler.restTimeMax - 2);
        Assert.Equal((1, 0), (timed.Rings, single.Rings));
        Assert.InRange(timed.triggerTime, 2.5f, 3.6f);

        game.Pass(8);
        Assert.Equal((1, 1), (timed.Rings, single.Rings));
        // The single-trigger event leaves the schedule once it has rung, while the timed one stays
        // with a new trigger time.
        Assert.Equal([timed], scheduler.GameEvents);
    }

    [Fact]
    public void An_empty_entry_in_a_saved_schedule_is_dropped_and_the_world_loads()
    {
        using var game = TestGame.SmallSea();
        GameEventController.Instance.AddOnlyEvent(new MistyEvent());
        var save = game.LeaveToMenu(save: true).SaveFolder;
        var file = Path.Combine(save, "Event", "EventFile.json");
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"target\": [", "\"target\": [null,"));
        // The file was changed by hand, so the save has to be resealed before it is loaded.
        TestGame.Reseal(save);

        game.Load(save).Step(10);
        Assert.Equal(Constants.sceneMain, Stage.SceneName);
        Assert.IsType<MistyEvent>(Assert.Single(GameEventController.Instance.GameEvents, one => one is not BossEvent));
    }

    [Fact]
    public void Counters_only_rise_and_reach_their_achievements_at_the_threshold()
    {
        using var game = TestGame.SmallSea();
        var platform = new Recorder();
        SdkManager.Instance.SdkLaunchPlatform = platform;
        var counts = AchievementManager.Instance;
        counts.TrashCount = 19;
        // Tries to set 18 over 19. The setter ignores the lower value, so the next increment
        // reaches 20 and the achievement.
        counts.TrashCount--;
        Assert.Equal((19, 0), (counts.TrashCount, platform.Reached.Count));

        counts.TrashCount++;
        // One assignment that passes two thresholds has to report both achievements.
        counts.CureGermCount = 6;
        Assert.Equal(
            [
                AchievementType.NEW_ACHIEVEMENT_2_9,
                AchievementType.NEW_ACHIEVEMENT_2_27,
                AchievementType.NEW_ACHIEVEMENT_2_28,
            ],
            platform.Reached
        );
    }

    private class Bell : GameEvent
    {
        public int Rings { get; private set; }

        public override void OnTrigger() => Rings++;
    }

    private sealed class LastBell : Bell
    {
        public override bool IsSingleTrigger => true;
    }

    /// <summary>
    /// Naming the interface again makes calls through ISdkLaunchPlatform land in the explicit
    /// method below, while the base class supplies the rest.
    /// </summary>
    private sealed class Recorder : DefaultPlatformSDK, ISdkLaunchPlatform
    {
        public List<AchievementType> Reached { get; } = [];

        void ISdkLaunchPlatform.Reach_Achievement(AchievementType ach_type) => Reached.Add(ach_type);
    }
}
