/*
 * Plays the HUD as a player would, through keys, clicks and the pointer, and checks what is shown,
 * which mode is on and what is selected. Each test starts a TestGame, acts on labels or deck
 * places, and steps a few frames before it looks, because windows, panels and notices settle only
 * as frames pass. The blank window and the form at the end stand in for real windows where just
 * the flags or a text field matter.
 */
namespace Tidewright.Game.Tests.UI;

public sealed class HudTests
{
    /// <summary>
    /// Looked up at every use, so after a load or on entering a world the tests see the panel that
    /// is current.
    /// </summary>
    private static MainSceneMenuPanel Hud => MainSceneMenuPanel.Instance;

    [Fact]
    public void Esc_closes_only_a_topmost_window_that_allows_it_and_the_last_pause_frees_the_camera()
    {
        using var game = TestGame.SmallSea();
        Open(WindowFlags.Modal);
        var question = Open(WindowFlags.Question);
        // Opened and closed before a single frame has passed; it must leave no pause or key lock
        // behind.
        Open(WindowFlags.Modal).CloseWindow();
        game.Step(2);
        // The question is on top and does not allow Escape, and the modal window beneath it must
        // not be closed in its place. Space may not lift the pause either, so two windows still
        // account for two holds of each kind.
        game.Press(Key.Escape);
        game.Press(Key.Space);
        Assert.Equal((2, 2, true), Holds());

        question.CloseWindow();
        game.Step();
        Assert.Equal((1, 1, true), Holds());
        // With the question gone the modal window is on top, and Escape closes it. That drops the
        // last hold, and only then is the camera free.
        game.Press(Key.Escape);
        Assert.Equal((0, 0, false), Holds());

        // The number of pauses, the number of key locks and whether the camera stands still. Every
        // open window adds one to each of the first two.
        static (int, int, bool) Holds() =>
            (GameManager.Instance.TimeScaleIndex, GameManager.Instance.KeyLockDepth, GameCamera.Self.IsStop);

        static Blank Open(WindowFlags flags) => new SceneObject("Window", Hud.windowsParent).Add(new Blank(flags));
    }

    [Fact]
    public void A_rebound_menu_key_takes_over_from_escape_in_the_menus_and_in_a_world()
    {
        using var game = TestGame.AtMenu();
        PlayerKeyboard.EscMenuKey = Key.M;
        game.Click("Tutorial");
        // Escape has lost its meaning once the menu key is M, so the panel stays open.
        game.Press(Key.Escape);
        Assert.NotNull(Stage.Find<TryTutorialStartPanel>());
        game.Press(Key.M);
        Assert.Null(Stage.Find<TryTutorialStartPanel>());

        game.Enter(new WorldChoices { Scale = MapScaleKind.PocketSize });
        List<Key> raised = [];
        // Collects the key events the game sends out, to show which presses got through.
        EventCenter.GetInstance().AddEventListener<Key>(EventStatement.KeyDown, raised.Add);
        var window = new SceneObject("Window", Hud.windowsParent).Add(new Blank(WindowFlags.Modal));
        game.Step(2);
        game.Press(Key.Escape);
        Assert.True(window.Exists());
        game.Press(Key.M);
        Assert.False(window.Exists());
        // The same key with no window left to close opens the menu instead.
        game.Press(Key.M);
        Assert.NotNull(MainSceneMenuPanel.GetSubPanel<SceneMenuPanel>());
        // One M closed the window and one opened the menu. The Escape between them was not
        // announced at all.
        Assert.Equal([Key.M, Key.M], raised);

        // A menu key that is a letter still types into a field.
        var form = new SceneObject("Form", Hud.windowsParent).Add(new Form());
        game.Step(2);
        game.Click("Name");
        // A real keyboard delivers the key and its letter separately, so both are queued. The key
        // event is still raised, but with the field in focus it types and does not close the form.
        InputQueue.Key(Key.M, isDown: true);
        InputQueue.Text("m");
        InputQueue.Key(Key.M, isDown: false);
        game.Step(2);
        Assert.Equal([Key.M, Key.M, Key.M], raised);
        Assert.True(form.Exists());
        Assert.Equal("m", form.field.Text);
    }

    [Fact]
    public void A_speed_lifts_the_pause_and_war_holds_it_down_until_peace()
    {
        using var game = TestGame.SmallSea();
        game.Press(Key.Space);
        Assert.True(game.Shows("Paused"));
        // Choosing a speed both ends the pause and sets the time scale.
        game.Click("Speed 3");
        Assert.Equal(3, Time.Scale);

        game.Click("War").Run(1.5f);
        // War brings the time scale down to 1 although speed 3 is chosen, and the crew gets its
        // war buff.
        Assert.Equal((1, OptionMod.Attack), (Time.Scale, game.World.OptionMod));
        Assert.NotNull(game.Crew[0].Buffer.FindBuff(Buffs.Warlike));

        game.Click("War").Run(0.5f);
        // The chosen speed was only held back: it returns by itself when the war ends, and the
        // buff goes.
        Assert.Equal((3, OptionMod.Watch), (Time.Scale, game.World.OptionMod));
        Assert.Null(game.Crew[0].Buffer.FindBuff(Buffs.Warlike));
    }

    [Fact]
    public void Battle_stations_that_another_mode_ends_say_so_in_the_feed()
    {
        using var game = TestGame.SmallSea();
        // The period key calls battle stations, which also turns on the hurt screen effect checked
        // below.
        game.Press(Key.Period);
        game.Step(2);
        Assert.True(CameraRender.Instance.IsHurtScreen);
        // The right click puts the game back in the watch mode, and the notice has to name that
        // mode as the one that took over.
        game.ClickDeck(0, 0, PointerButton.Right);
        Assert.False(CameraRender.Instance.IsHurtScreen);
        Assert.Contains(
            LogPanel.Instance.Notices,
            notice => notice.Contains($"Battle stations are over: {OptionMod.Watch.Title} was chosen")
        );
    }

    [Fact]
    public void A_hidden_hud_comes_back_even_under_a_window_that_locks_the_keys()
    {
        using var game = TestGame.SmallSea();
        game.Press(Key.H);
        // This window locks the keys, which would leave the player without a HUD if showing it
        // again were locked as well.
        new SceneObject("Window", Hud.windowsParent).Add(new Blank(WindowFlags.Question));
        game.Step(2);
        Assert.True(Hud.IsHideUI);

        game.Press(Key.H);
        Assert.False(Hud.IsHideUI);
        // Only the way back is exempt from the lock: hiding the HUD under the window is refused.
        game.Press(Key.H);
        Assert.False(Hud.IsHideUI);
    }

    [Fact]
    public void The_controls_reminder_names_the_anchor_key_only_once_an_anchor_is_aboard()
    {
        using var game = TestGame.SmallSea();
        OptionController.Instance.isEnableQuickTutorial = true;
        game.Step(2);
        Assert.True(game.Shows(Tr("Back to the ship")));
        Assert.False(game.Shows(Tr("Drop or weigh anchor")));

        game.Place<ShipAnchor>("anchor", 2, 2);
        game.Step(2);
        Assert.True(game.Shows(Tr("Drop or weigh anchor")));

        // Folded away, it stays folded at the next load.
        game.Click("Fold controls").SaveAndLoad();
        // The option is on again, so it is the remembered fold, and not a switched-off reminder,
        // that keeps the lines hidden.
        OptionController.Instance.isEnableQuickTutorial = true;
        game.Step(2);
        Assert.True(game.Shows(Tr("Controls")));
        Assert.False(game.Shows(Tr("Back to the ship")));
    }

    [Fact]
    public void The_controls_reminder_gives_way_to_what_lies_under_it()
    {
        using var game = TestGame.SmallSea();
        OptionController.Instance.isEnableQuickTutorial = true;
        game.Step(2);
        var card = Stage.Find<QuickTutorialPanel>()!.GetInChildren<Widget>()!.ScreenArea.Center;
        // Turns the middle of the card into an offset from the ship, so that the merchant comes to
        // lie right beneath the card.
        var under = Camera.Main!.ScreenToWorld(card) - game.Ship.Position;
        var merchant = game.Spawn<WanderingMerchant>("merchant", under.X, under.Y);
        merchant.Get<Body>()?.Enabled = false;

        // The click lands where the card is, yet it has to select the merchant.
        game.ClickWorld(merchant.Position);
        Assert.Same(merchant, PlayerController.SelectorEntity);
        // The pointer leaves for the ship first, so the card is back and its button can be
        // clicked.
        game.HoverWorld(game.Ship.Position).Click("Fold controls");
        Assert.False(game.Shows(Tr("Back to the ship")));
    }

    /// <summary>Every window that opens without being told about something, and the news and events that say "Very well".</summary>
    [Fact]
    public void No_click_on_a_window_reaches_the_deck_behind_it()
    {
        using var game = TestGame.SmallSea();
        // The test moves the camera itself below; a camera that follows the ship would undo that.
        GameCamera.Self.IsFollow = false;
        var home = GameCamera.Self.Position;
        // The first two are opened in their own way, one of them with a room to show. The rest
        // come from reflection: every component in the HUD's namespace that ends in Panel and has
        // a parameterless constructor, so a new panel of that kind is covered without touching
        // this list.
        List<Func<Component>> windows =
        [
            () => MainSceneMenuPanel.Open<PublicWelfareEventPanel>(),
            () => MainSceneMenuPanel.Open<GetRoomTipPanel>(panel => panel.Config = RoomManager.Instance.RoomItems[0]),
            .. typeof(GameApp)
                .Assembly.GetTypes()
                .Where(type =>
                    type.Namespace == typeof(MainSceneMenuPanel).Namespace
                    && type.IsSubclassOf(typeof(Component))
                    && type.Name.EndsWith("Panel")
                    && type.GetConstructor(Type.EmptyTypes) is not null
                    // The HUD and its services are one to a world.
                    && type != typeof(MainSceneMenuPanel)
                    && type != typeof(GameBasePanel)
                    && type.BaseType?.IsGenericType != true
                )
                .Select(type => (Func<Component>)(() => Open(type))),
        ];
        List<string> through = [];
        foreach (var open in windows)
        {
            // Some windows fail when opened without their subject. Their faults are taken below
            // and the window is skipped.
            game.ExpectsFaults = true;
            var window = open();
            game.Step(3);
            // A window that needs to be told what it is about has nothing to show here.
            var frame = game.TakeFaults().Count > 0 || window.Get<WindowsPanel>() is null ? null : FrameOf(window);
            var area = frame?.ScreenArea ?? default;
            // The middle and two opposite corners, each six units in from the edge so that the
            // click still falls on the frame.
            foreach (var point in (Vector2[])[area.Center, area.Min + new Vector2(6), area.Max - new Vector2(6)])
            {
                // Stops when there is no frame to test or when an earlier click has closed the
                // window, since the deck is then rightly within reach.
                if (frame is null || !window.Exists())
                    break;
                GameCamera.Self.Position = home;
                game.Step();
                // Brings the ship under the point to be clicked. If the point shows a place 3
                // units right of the ship, the camera moves 3 to the left, and the ship appears 3
                // further right, just behind the window.
                GameCamera.Self.Position -= Camera.Main!.ScreenToWorld(point) - game.Ship.Position;
                game.Step();
                // Cleared before each click, so whatever is selected afterwards was picked through
                // the window.
                PlayerController.SelectorEntity = null;
                game.Click(point);
                game.Step(2);
                if (PlayerController.SelectorEntity is { } picked)
                    through.Add($"{window.GetType().Name} at {point}: {picked.Title}");
            }
            window.SceneObject.Destroy();
            // Taking down a half-built window may fault too; those faults are dropped so that they
            // do not count against the next one.
            game.ExpectsFaults = true;
            game.Step(2);
            game.TakeFaults();
        }
        // The leaks are gathered first, so one failure names all the windows and points concerned.
        Assert.Empty(through);

        static Component Open(Type type) =>
            new SceneObject(type.Name, Hud.windowsParent).Add((Component)Activator.CreateInstance(type)!);

        // The first visible widget with a background, searched from the root down with parents
        // before their children. It is null for a component without widgets.
        static Widget? FrameOf(Component window) =>
            window.GetInChildren<Widget>() is { } root
                ? Below(root).FirstOrDefault(widget => widget.Background is not null && widget.IsShown)
                : null;

        static IEnumerable<Widget> Below(Widget widget) => widget.Children.SelectMany(Below).Prepend(widget);
    }

    [Fact]
    public void A_task_level_button_sets_the_level_of_the_orders_that_follow()
    {
        using var game = TestGame.SmallSea();
        game.Place<Box>("box", 1, 2);
        // Paused, so the order is still waiting in the list when it is examined.
        game.Press(Key.Space);

        // The level is chosen after the mode and before the deck is clicked; the order takes the
        // level that is set at that click.
        game.Click("Demolish", "Urgent").ClickDeck(1, 2);

        Assert.Equal(AITask.UrgentLevel, game.World.taskLevel);
        Assert.Equal(
            AITask.UrgentLevel,
            Assert.Single(TaskController.Instance.MainTasks.OfType<MyDestoryTask>()).Level
        );
    }

    [Fact]
    public void A_closing_build_list_or_picker_spares_the_mode_or_panel_that_replaced_it()
    {
        using var game = TestGame.SmallSea();
        game.Click("Build", "Comfort").Step(2);
        Assert.Equal(OptionMod.Build, game.World.OptionMod);

        // The build list closes as the sowing panel opens. If it reset the mode on its way out,
        // the new mode would be lost, and the two steps give it time to do so.
        game.Click("Sow").Step(2);
        Assert.Equal(OptionMod.Survival, game.World.OptionMod);
        Assert.NotNull(MainSceneMenuPanel.GetSubPanel<SurvivalPanel>());

        game.Click("Tactics").Step(2);
        Assert.Equal(OptionMod.TacticalEffect, game.World.OptionMod);
        Assert.NotNull(MainSceneMenuPanel.GetSubPanel<TacticalEffectPanel>());
        Assert.Null(MainSceneMenuPanel.GetSubPanel<SurvivalPanel>());

        // Plans has no mode of its own, so here the closing list should bring back the watch mode,
        // but it must leave the new panel open.
        game.Click("Build", "Plans").Step(2);
        Assert.Equal(OptionMod.Watch, game.World.OptionMod);
        Assert.NotNull(MainSceneMenuPanel.GetSubPanel<PlanPanel>());
    }

    [Fact]
    public void The_portal_edition_folds_the_build_kinds_behind_an_arrow_that_a_right_click_folds_again()
    {
        using var game = TestGame.SmallSea();
        // In the ordinary edition there is no such arrow, and looking up a control that is not
        // there throws.
        Assert.Throws<InvalidOperationException>(() => game.Control("Build kinds"));
        VersionMode.isMQuorv = true;
        // The load builds the HUD again with the edition flag set.
        game.SaveAndLoad();
        var bar = BuildOptionPanel.Instance;
        // Kept to check at the end that folding brings the arrow back to exactly this place.
        var arrowFolded = game.Control("Build kinds").ScreenArea;
        Assert.False(bar.isShow || game.Shows("Defence"));

        game.Click("Build kinds", "Defence").Step(2);
        Assert.True(bar.isShow);
        Assert.Equal(OptionMod.Build, game.World.OptionMod);
        Assert.NotNull(MainSceneMenuPanel.GetSubPanel<BuildContentPanel>());

        // A right click on a far-off spot leaves the build mode, and the row of kinds folds with
        // it.
        game.ClickDeck(30, 30, PointerButton.Right).Step(2);
        Assert.Equal(OptionMod.Watch, game.World.OptionMod);
        Assert.False(bar.isShow || game.Shows("Defence"));
        Assert.Equal(arrowFolded, game.Control("Build kinds").ScreenArea);
    }

    [Fact]
    public void Drinking_water_has_a_row_of_its_own_and_brine_is_not_counted_in_it()
    {
        using var game = TestGame
            .SmallSea()
            .With(Resources.Water, 9)
            .With(Resources.SeaWater, 5)
            .With(Resources.GrilledFish, 4);
        game.Run(1);

        game.Click("Water").Step(2);
        Assert.True(game.Shows("Fresh water"));
        Assert.False(game.Shows("Sea water") || game.Shows("Grilled fish"));
        // The first click closes the open row and the second opens the next, so only one list is
        // visible at a time.
        game.Click("Water", "Food").Step(2);
        Assert.True(game.Shows("Grilled fish"));
        Assert.False(game.Shows("Fresh water"));
        game.Click("Food", "Other").Step(2);
        Assert.True(game.Shows("Sea water"));
    }

    [Fact]
    public void Gold_is_counted_in_its_own_row_and_not_again_among_the_other_things()
    {
        using var game = TestGame.SmallSea().With(Resources.Gold, 120).With(Resources.SeaWater, 2);
        game.Run(1);

        // The row reads 2 for the sea water; had the gold been counted in, it would read 122.
        Assert.Equal(["Other", "2"], TextsOf(game.Control("Other")));
        game.Click("Other").Step(2);
        Assert.True(game.Shows("Sea water"));
        Assert.DoesNotContain(game.VisibleTexts(), text => text.StartsWith("Gold"));
        // A click on the gold row opens no list, not even an empty one with its notice.
        game.Click("Other", "Gold").Step(2);
        Assert.Equal(["Gold", "120"], TextsOf(game.Control("Gold")));
        Assert.False(game.Shows("Sea water") || game.Shows("Nothing of this kind"));

        // The texts in the order of the widget tree, parents before children, so the label comes
        // before its number.
        static List<string> TextsOf(Widget widget) =>
            [.. Below(widget).OfType<ITextWidget>().Select(text => text.PlainText)];
        static IEnumerable<Widget> Below(Widget widget) => widget.Children.SelectMany(Below).Prepend(widget);
    }

    [Fact]
    public void The_days_record_takes_an_empty_crew_and_starts_afresh_with_each_world()
    {
        using var game = TestGame.SmallSea().With(Resources.DriedFish, 5);
        // Updated once in the first world on purpose, so that there is something old that could
        // leak into the next.
        var record = new ShipDayLog();
        game.Step(2);
        record.Update();
        game.SaveAndLoad();
        // Removes the only crew member; the average mood has to come out as 0 with nobody to
        // divide by.
        PersonManager.Instance.RemovePerson(game.Crew[0]);

        record.Update();

        // The holds are kept in a static field, which outlives a load. The five fish must
        // therefore be counted as the new world's own.
        Assert.Equal(0, record.roleProperty.mood);
        Assert.Equal(
            5,
            ShipDayLog.dayHold.resultHolds.Single(change => change.resourceId == Resources.DriedFish).count
        );
    }

    [Fact]
    public void The_guide_bird_speaks_in_the_hud_and_takes_its_words_with_it()
    {
        using var game = TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize });
        var notices = Hud.gameBasePanel.noticeRoot;
        // Waits until the bird is in the middle of a sentence, so that it is removed while its
        // text is still appearing.
        game.RunUntil(() => notices.GetInChildren<TextReveal>() is { IsRevealing: true }, seconds: 10);

        EntityManager.Instance.DestroyEntity(game.All<Entity>().Single(entity => entity.Get<GuideBird>() is not null));
        game.Step(3);

        Assert.Null(notices.GetInChildren<TextReveal>());
    }

    [Fact]
    public void A_boss_bar_stands_at_the_foot_of_the_hud_above_the_orders()
    {
        using var game = TestGame.SmallSea();
        game.StageBoss<BaseBoss>("kraken", 8, 0);

        // Compares vertical centres only: the bar has to be nearer to the orders than to the crew,
        // wherever exactly the layout puts it.
        var bar = Middle(MainSceneMenuPanel.GetSubPanel<BossHealthPanel>()!);
        var (crew, orders) = (Middle(Stage.Find<PersonIconPanel>()!), Middle(OperationPanel.Instance));
        Assert.True(MathF.Abs(bar - orders) < MathF.Abs(bar - crew), $"bar {bar}, crew {crew}, orders {orders}");

        static float Middle(Component panel) => panel.SceneObject.GetInChildren<Widget>()!.ScreenArea.Center.Y;
    }

    [Fact]
    public void The_game_is_not_over_while_someone_lives_away_from_the_ship()
    {
        using var game = TestGame.SmallSea();
        var diver = game.Crew[0];
        // The only crew member is sent away, so the ship is empty although nobody has died.
        PersonManager.Instance.GoBackPerson(diver, isGo: true);
        game.Step(2);
        Assert.False(Hud.IsGameOver);

        // Brought back first, because the end is to come from a death aboard and not from an
        // absence.
        PersonManager.Instance.GoBackPerson(diver, isGo: false);
        diver.Health = 0;
        game.Run(1);
        Assert.True(Hud.IsGameOver);
    }

    [Fact]
    public void A_tip_shows_once_and_a_locked_one_outlasts_a_click_but_not_its_life()
    {
        using var game = TestGame.SmallSea();
        var tips = TipPanel.Instance;
        var (raid, merchant) = (tips.AddTip(Tips.Raid)!, tips.AddTip(Tips.Merchant)!);
        // A tip that is already up is not added twice; null says so.
        Assert.Null(tips.AddTip(Tips.Raid));
        merchant.SetLockTimer(2);
        game.Step(2);

        // Both tips are clicked. The raid tip goes, while the merchant tip is locked for two
        // seconds and stays.
        game.Click(raid.TipConfig!.title, merchant.TipConfig!.title);
        Assert.Equal((false, true), (raid.Exists(), merchant.Exists()));
        // Half a second past the lock the tip has ended by itself, so adding it again gives a new
        // one.
        game.Pass(2.5f);
        Assert.NotNull(tips.AddTip(Tips.Merchant));
    }

    [Fact]
    public void A_folded_feed_keeps_its_notices_and_an_open_one_lets_them_fade()
    {
        using var game = TestGame.SmallSea();
        LogPanel.OnLog("Land ho");
        game.Step(2);
        // Twenty seconds are enough for a notice to fade in an open feed, as the end of the test
        // shows, but folded time must not count.
        game.Click("Fold messages").Pass(20);
        Assert.True(game.Click("Fold messages").Shows("Land ho"));
        game.Pass(20);
        Assert.False(game.Shows("Land ho"));
    }

    [Fact]
    public void A_notice_under_the_pointer_waits_to_be_read_and_fades_once_it_is_left()
    {
        using var game = TestGame.SmallSea();
        LogPanel.OnLog("Land ho");
        // Most of the notice's life has to be over before the pointer arrives; Single below also
        // proves that it is still there.
        game.Pass(8.8f);
        var notice = LogPanel.Instance.SceneObject.GetAllInChildren<LogItem>().Single(item => item.Text == "Land ho");
        var row = notice.SceneObject.GetInChildren<Row>()!;
        // The pointer follows the line as later notices move it up.
        for (var second = 0; second < 20; second++)
        {
            InputQueue.Move(row.ScreenArea.Center);
            game.Pass(1);
        }
        Assert.True(game.Shows("Land ho"));
        InputQueue.Move(Vector2.Zero);
        game.Pass(20);
        Assert.False(game.Shows("Land ho"));
    }

    [Fact]
    public void A_notice_switched_off_and_on_again_still_fades()
    {
        using var game = TestGame.SmallSea();
        LogPanel.OnLog("Land ho");
        game.Step(2);
        var notice = LogPanel
            .Instance.SceneObject.GetAllInChildren<LogItem>()
            .Single(item => item.Text == "Land ho")
            .SceneObject;
        // Switching the object off interrupts whatever fades it, and that has to carry on once it
        // is active again, or the notice would stay for ever.
        notice.IsActiveSelf = false;
        game.Step(3);
        notice.IsActiveSelf = true;
        game.Pass(20);
        Assert.False(game.Shows("Land ho"));
    }

    [Fact]
    public void One_view_replaces_another_and_closing_its_panel_switches_it_off()
    {
        using var game = TestGame.SmallSea();
        // Turning the second view on must turn the first one off, so only radiation remains.
        game.Click("Room view", "Radiation view").Step(3);
        Assert.Equal((false, true), (Hud.viewPanel.IsOn(ViewKind.Room), Hud.viewPanel.IsOn(ViewKind.Radiation)));

        game.Click("Close").Step(3);
        Assert.False(Hud.viewPanel.IsOn(ViewKind.Radiation));
    }

    [Fact]
    public void The_timed_work_view_lists_who_is_at_it_and_the_wiki_toggle_closes_it()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var table = game.Place<Construction>("table", 2, 2);
        game.Click(OptionMod.Destory.Title).ClickWorld(table.Position);
        // The view lists work with a running progress, so the test waits until the crew member has
        // reached the table and begun.
        game.RunUntil(() => TimedWork() is { IsShowProgress: true }, seconds: 60);
        game.Click("TimeTask view").Step(3);
        Assert.True(game.Shows(Tr("Work under way")) && game.Shows(game.Crew[0].fullName));

        game.Click("Wiki view").Step(3);
        // The toggle is set directly, without a click, and the timed work view that the wiki
        // replaced may not come back when it goes off.
        Hud
            .viewPanel.SceneObject.GetAllInChildren<Toggle>()
            .Single(toggle => toggle.SceneObject.Name == "Wiki view")
            .IsOn = false;
        game.Step(3);
        Assert.Null(MainSceneMenuPanel.GetSubPanel<TimeTaskViewPanel>());
        Assert.False(Hud.viewPanel.IsOn(ViewKind.TimeTask));

        // Null when the crew member has no task; otherwise the current action of the first one,
        // which may be null too.
        AIAction? TimedWork() => game.Crew[0].IBehavior.AITasks is [var task, ..] ? task.CurrentAction : null;
    }

    [Fact]
    public void A_countdown_with_less_than_a_day_left_reads_0_and_turns_its_number_icon_and_bar_red()
    {
        using var game = TestGame.SmallSea().WithRaids();
        // With 0.4 of a day to go only whole days are shown, so the number is 0, and all three
        // parts of the countdown change colour together.
        game.SkipToRaid(daysBefore: 0.4f);
        game.Step(2);

        var raid = Stage.Find<TimerTipSlide>()!;
        Assert.Equal("0", raid.GetInChildren<Label>()!.Text);
        Assert.All(
            [raid.GetInChildren<Image>()!.Tint, raid.GetInChildren<Label>()!.Color, raid.GetInChildren<Bar>()!.Color],
            tint => Assert.Equal(ColorUtil.red, tint)
        );
    }

    [Fact]
    public void Selecting_something_clears_the_plans_but_leaves_a_view_on_beside_its_panel()
    {
        using var game = TestGame.SmallSea();
        var box = game.Place<Box>("box", 1, 2);
        game.Click("Plans", "Pipeline view").Step(3);
        // Selecting the box opens its store panel. That replaces the plans, but a view has a place
        // of its own and stays on.
        PlayerController.SelectorEntity = box;
        game.Step(3);

        Assert.True(Hud.viewPanel.IsOn(ViewKind.Pipeline));
        Assert.NotNull(MainSceneMenuPanel.GetSubPanel<PipeLineViewPanel>());
        Assert.NotNull(MainSceneMenuPanel.GetSubPanel<StoreShowPanelPlus>());
        Assert.Null(MainSceneMenuPanel.GetSubPanel<PlanPanel>());
    }

    [Fact]
    public void The_stores_list_a_resource_with_its_tooltip_and_a_click_selects_its_stack()
    {
        using var game = TestGame.SmallSea().With(Resources.Pearl, 3);
        // The name and the explanation come from the configuration, so the test does not depend on
        // their wording.
        var pearl = ConfigurationManager.Instance.EntityResourceConfigItems[Resources.Pearl];
        game.Click("Gems", pearl.fullName).Step(2);

        Assert.True(game.Shows(pearl.explain));
        Assert.Equal(pearl, Assert.IsType<EntityResource>(PlayerController.SelectorEntity).Config);
    }

    [Fact]
    public void A_pointer_shows_on_the_side_of_a_ship_that_has_left_the_screen()
    {
        using var game = TestGame.SmallSea();
        // Otherwise the camera would go back to the ship and keep it in sight.
        GameCamera.Self.IsFollow = false;
        // The camera moves 40 units to the right, so the ship is off the left edge and the badge
        // belongs in the left third, clear of the column there.
        GameCamera.Self.Position += new Vector2(40, 0);
        game.Step(5);

        var badge = Stage.Find<TipPointer>()!.GetInChildren<Widget>()!;
        Assert.True(badge.IsShown);
        Assert.InRange(badge.ScreenArea.Center.X, GameBasePanel.LeftWidth, game.ScreenSize.X / 3);
    }

    /// <summary>
    /// An empty window whose flags alone decide how it treats pauses, keys and Escape.
    /// </summary>
    private sealed class Blank(WindowFlags flags) : Component
    {
        protected override void OnCreate() => this.ShowWindow("Blank", Kit.Spacer(), flags);
    }

    private sealed class Form : Component
    {
        /// <summary>
        /// Filled in when the component is created, so it can be read only once the form has been
        /// added to its object.
        /// </summary>
        public InputField field = null!;

        protected override void OnCreate() =>
            this.ShowWindow("Form", field = Kit.InputField().Named("Name"), WindowFlags.Modal);
    }
}
