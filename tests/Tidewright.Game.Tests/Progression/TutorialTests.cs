/*
 * Plays the tutorial as a newcomer would, then tests its parts singly. The whole run goes through
 * Pupil, which enrols in a tutorial world and finishes each step, while Tutorial gives the current
 * step, its box and its arrow. Other tests jump to a step with GoStep, or create a goal alone and
 * drive it by hand. A goal driven by hand needs Begin first, and then Watch after each change that
 * it is meant to notice, before its Progress is read.
 */
namespace Tidewright.Game.Tests.Progression;

public sealed class TutorialTests
{
    private static TutorialModule Tutorial => TutorialModule.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_newcomer_who_follows_the_arrow_reaches_the_end_and_sails_on(int seed)
    {
        using var game = TestGame.AtMenu(seed);
        var pupil = Pupil.Enrol(game);
        // The tutorial plays on a map with a fixed seed, whichever seed the test game itself was
        // given.
        Assert.Equal("0", game.World.mapSeed);
        var texts = new List<string>();
        // The current step becomes null after the last one, which ends the loop.
        while (Tutorial.currentStep is { } step)
        {
            texts.Add(step.Text());
            // The check is handed over as a callback so that it runs while the step is being
            // played, when the arrow and the box are on screen.
            pupil.FinishStep(() =>
                Assert.False(IsMarkedUnderTheBox(), $"\"{step.Title}\" marks a place under its box")
            );
        }

        // Keys are named as they are marked on the keyboard.
        Assert.Contains(texts, text => text.Contains("(key <b>[,]</b>)"));
        Assert.False(TutorialManager.IsDoing || game.World.isTutorialDoing);
        Assert.Equal(3, game.Crew.Count);
        game.Click("Sail on");
        game.PassUntil(() => game.All<SeaMew>().Exists(bird => bird.Get<GuideBird>() is { isTalk: true }), 120);
    }

    // What the arrow marks must be there to see and click, wherever on the ring around the ship it was put.
    private static bool IsMarkedUnderTheBox() =>
        Tutorial.GetInChildren<TutorialPointer>()?.Place is { } place
        && Tutorial.Box is { Plate: { IsShown: true } plate }
        && plate.ScreenArea.Contains(Camera.Main!.WorldToScreen(place));

    [Fact]
    public void A_tutorial_left_at_its_last_step_resumes_there_and_can_be_deleted_at_the_end()
    {
        using var game = TestGame.AtMenu();
        Pupil.Enrol(game);
        game.Click("Aye aye");
        // This click alone does not skip: the index stays at 1. The pointer is then left over the
        // button so that the press below lands on it.
        game.Click("Skip").Hover("Skip");
        Assert.Equal(1, Tutorial.StepIndex);
        // Press and release are queued separately to hold the button down for 1.2 seconds, which
        // does skip the step.
        InputQueue.Button(PointerButton.Left, isDown: true);
        game.Run(1.2f);
        InputQueue.Button(PointerButton.Left, isDown: false);
        game.Step(2);
        Assert.Equal(2, Tutorial.StepIndex);

        // Deaths during the tutorial must not end the game: shortly afterwards there are still two
        // people aboard.
        game.Crew[0].Health = game.Crew[1].Health = 0;
        game.Run(0.2f);
        Assert.Equal(2, game.Crew.Count);
        Assert.False(MainSceneMenuPanel.Instance.IsGameOver);

        var last = Tutorial.steps.Count - 1;
        for (var step = Tutorial.StepIndex; step < last; step++)
        {
            game.Run(0.2f);
            // A step may be fulfilled by itself while the game runs. Clicking only while the index
            // is unchanged keeps the click from hitting the step after it.
            if (Tutorial.StepIndex == step)
                game.Click("Skip");
        }
        game.LeaveToMenu(save: true);
        Assert.False(TutorialManager.IsDoing);

        var save = game.SaveFolder;
        game.Load(save).Run(1);
        Assert.True(TutorialManager.IsDoing);
        // The save holds the step as well as the fact that a tutorial is under way, which was
        // false while at the menu.
        Assert.Equal(last, Tutorial.StepIndex);
        game.Click("Aye aye", "Delete it and leave");
        game.WaitForScene(Constants.sceneMainMenu);
        Assert.False(Directory.Exists(save));
    }

    [Fact]
    public void The_arrow_scrolls_the_research_tree_to_a_study_once_an_opening_and_then_leaves_it_where_the_player_puts_it()
    {
        using var game = TestGame.AtMenu();
        Pupil.Enrol(game);
        game.Click("Aye aye");
        // Looks the step up by the type of its goal, so the test does not depend on its place in
        // the list.
        Tutorial.GoStep(Tutorial.steps.FindIndex(step => step.Goal is ResearchTutorialEvent));
        game.Run(0.5f);
        game.Click("Research").Run(1);
        var tree = MainSceneMenuPanel.GetSubPanel<TechTreePanel>()!.GetInChildren<ScrollView>()!;
        var arrow = Tutorial.GetInChildren<TutorialPointer>()!;
        // An uncovered control means that the tree was scrolled until the study came into view.
        Assert.True(arrow.Control is { } study && WidgetSearch.IsUncovered(study));

        // Stands for the player scrolling away. The arrow must not pull the tree back while the
        // window stays open.
        tree.NormalizedPosition = new Vector2(1, 0);
        game.Run(1);
        Assert.Equal(new Vector2(1, 0), tree.NormalizedPosition);
        // A new opening of the window allows one more scroll to the study.
        game.Click("Close").Click("Research").Run(1);
        Assert.True(arrow.Control is { } again && WidgetSearch.IsUncovered(again));
    }

    [Fact]
    public void Backing_out_of_the_tutorial_frees_the_new_world_page()
    {
        using var game = TestGame.AtMenu();
        game.Click("Tutorial", "Teach me", "2. The sea");
        // The seed belongs to the tutorial and cannot be edited there. After backing out, the page
        // must offer another one than the tutorial's 0.
        Assert.False(WidgetSearch.Visible().First(widget => widget.SceneObject.Name == "Seed").IsUsable);

        game.Click("Main menu", "New voyage", "2. The sea");
        Assert.False(TutorialManager.IsDoing);
        Assert.NotEqual("0", ((InputField)game.Control("Seed")).Text);
    }

    [Fact]
    public void A_goal_counts_only_what_the_player_did()
    {
        using var game = TestGame.SmallSea(crew: 2);

        // A jump of the view, as the key that brings it home makes, is no scrolling.
        var look = new ViewTutorialEvent();
        look.Begin();
        // A move of 40 between two calls of Watch is taken for a jump and adds nothing.
        GameCamera.Self.Position += new Vector2(40, 0);
        look.Watch();
        Assert.Equal(0, look.Progress);
        // Moves 32 times by 0.5, 16 in all, with a Watch after each, which fills one quarter of
        // the goal.
        for (var i = 0; i < 32; i++)
        {
            GameCamera.Self.Position += new Vector2(0.5f, 0);
            look.Watch();
        }
        Assert.Equal(0.25f, look.Progress);

        // Enough of one good ticks its line and leaves the others open.
        TutorialGoal gather = new HarvestTutorialEvent();
        gather.Begin();
        game.With(Resources.Wood, 20);
        gather.Watch();
        // Only the second line is met by the 20 wood, so the goal as a whole stays short of 1.
        Assert.Equal([false, true, false], gather.Checklist.Select(part => part.IsMet()));
        Assert.True(gather.Progress < 1);
        gather.End();

        // A death in the crew sends the next raider at once, without a round won.
        var fight = new AttackTutorialEvent();
        fight.Begin();
        // Single demands that there be exactly one living flyer at each call, so a round that left
        // two of them or none would fail here.
        Biology Raider() =>
            game.All<Biology>().Single(entity => entity.TemplateId == EntityIds.Flyer && entity.Health > 0);
        var first = Raider();
        first.Health = 0;
        // The dead raider has to be gone from the world before Watch is asked to count the round.
        game.PassUntil(() => !first.Exists(), 10);
        fight.Watch();
        Assert.Equal(1 / 3f, fight.Progress);
        var second = Raider();
        game.Crew[0].Health = 0;
        game.PassUntil(() => PersonManager.Instance.diePeople.Count > 0, 5);
        fight.Watch();
        // Still one round of three, although a new raider has come: the crew member's death
        // brought it, not a victory.
        Assert.Equal(1 / 3f, fight.Progress);
        Assert.Equal(2, game.Crew.Count);
        Assert.NotSame(second, Raider());
    }

    [Fact]
    public void Sailing_and_looking_count_whole_parts_each_from_nothing()
    {
        using var game = TestGame.SmallSea();
        var sail = new ShipMoveTutorialEvent();
        sail.Begin();
        var progress = new List<float>();
        for (var cell = 1; cell <= 45; cell++)
        {
            game.Ship.Position += new Vector2(1, 0);
            sail.Watch();
            // Progress moves in halves: 9 cells are not yet a part, 25 hold one and 45 hold both.
            if (cell is 9 or 25 or 45)
                progress.Add(sail.Progress);
        }
        Assert.Equal([0, 0.5f, 1], progress);

        // What a part's last frame went beyond it is not carried over to the next.
        var look = new ViewTutorialEvent();
        look.Begin();
        // Six frames of 2.9 make 17.4, more than the 16 that filled a quarter in the test above.
        // The other five make 14.5 and must not fill a second one, even though 31.9 were travelled
        // in all.
        for (var frame = 0; frame < 11; frame++)
        {
            GameCamera.Self.Position += new Vector2(2.9f, 0);
            look.Watch();
        }
        Assert.Equal(0.25f, look.Progress);
    }

    [Fact]
    public void Scrolling_at_the_edge_counts_for_looking_around_even_at_the_slowest_frame_rate()
    {
        using var game = TestGame.SmallSea();
        var goal = new ViewTutorialEvent();
        goal.Begin();
        // The pointer rests at the left edge and then at the right one, and each is to yield a
        // quarter.
        foreach (var edge in new[] { 0, game.ScreenSize.X - 1 })
        {
            InputQueue.Move(new Vector2(edge, game.ScreenSize.Y / 2f));
            for (var frame = 0; frame < 20; frame++)
            {
                // The longest frame moves the view furthest in one step, and that must still count
                // as scrolling and not as a jump.
                game.Step(1, TestGame.LongFrame);
                goal.Watch();
            }
        }

        Assert.Equal(0.5f, goal.Progress);
    }

    [Fact]
    public void The_chest_to_break_up_floats_beside_the_ship_where_no_card_or_bar_of_the_screen_hides_it()
    {
        using var game = TestGame.SmallSea();
        // Repeated so that the rule is tried on twenty placements, not just one.
        for (var chest = 0; chest < 20; chest++)
        {
            var goal = new DestoryTutorialEvent();
            goal.Begin();
            var box = game.All<Entity>().Single(entity => entity.TemplateId == EntityIds.FloatingChest);
            var offset = box.Position - game.Ship.Position;
            // Beside the ship means less than half as far up or down as sideways: an offset of (6,
            // 2) passes, as 2 is below 3, while (4, 3) fails.
            Assert.True(MathF.Abs(offset.Y) < MathF.Abs(offset.X) / 2, $"the chest lies at {offset} from the ship");
            // Each chest is removed before the next goal begins, because Single accepts only one
            // in the world.
            EntityManager.Instance.DestroyEntity(box);
            game.Step();
        }
    }

    [Fact]
    public void The_chest_is_ringed_in_view_from_the_first_frame_while_the_arrow_frames_the_demolish_button()
    {
        using var game = TestGame.AtMenu();
        Pupil.Enrol(game);
        game.Click("Aye aye");
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.Run(1);
        Tutorial.GoStep(Tutorial.steps.FindIndex(step => step.Goal is DestoryTutorialEvent));
        game.Step(2);
        var arrow = Tutorial.GetInChildren<TutorialPointer>()!;
        var chest = game.All<Entity>()
            .Where(entity => entity.TemplateId == EntityIds.FloatingChest)
            .MinBy(entity => entity.Position.DistanceTo(game.Ship.Position))!;
        // The arrow has two targets at once: Control is the button to press and Ringed the place
        // in the world.
        Assert.Equal(OptionMod.Destory.Title, ((Button)arrow.Control!).Caption!.PlainText);
        Assert.Equal(chest.Position, arrow.Ringed);
        Assert.True(Camera.Main!.View.Contains(chest.Position), $"{chest.Position} lies outside {Camera.Main.View}");
    }

    [Fact]
    public void A_ship_that_sails_over_the_chest_pushes_it_aside_instead_of_hiding_it()
    {
        using var game = TestGame.SmallSea();
        var goal = new DestoryTutorialEvent();
        goal.Begin();
        var chest = game.All<Entity>().Single(entity => entity.TemplateId == EntityIds.FloatingChest);
        chest.Position = game.Ship.Position + new Vector2(1, 0.5f);
        // Confirms that the chest really starts on the ship, without which the check after Watch
        // would prove nothing.
        Assert.True(MainShip.CheckOnShip(chest.Position));

        goal.Watch();
        Assert.False(MainShip.CheckOnShip(chest.Position));
        Assert.InRange(chest.Position.DistanceTo(game.Ship.Position), 1, 8);
        // Pushing the chest aside must not count as breaking it up.
        Assert.Equal(0, goal.Progress);
    }
}
