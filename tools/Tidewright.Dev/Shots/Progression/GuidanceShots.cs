/*
 * Plays through what teaches or leads the player and captures it at each stage. Tutorial and Chest
 * are driven by a Pupil, who finishes steps, while the static Pupil.Tutorial tells where the
 * tutorial stands; the pupil is therefore enrolled before it is read. The other shots start on a
 * small ship and mix direct calls to managers with clicks on labels.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>The tutorial, the guide bird, quests, the occult tree and the wiki.</summary>
public sealed class GuidanceShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            new("tutorial", Tutorial),
            new("tutorial-chest", Chest),
            new("quests", Quests),
            new("occult", Occult),
            new("wiki", Wiki),
        ];

    private static void Tutorial(Studio studio)
    {
        const int movesBeforeShot = 3;
        var game = studio.Use(TestGame.AtMenu());
        game.Click(Tr("Tutorial"));
        studio.Capture("menu");
        var pupil = Pupil.Enrol(game.Click("Close"));
        // Runs until there is no current step, relying on FinishStep to move the tutorial on.
        while (Pupil.Tutorial.currentStep is { Goal: var goal })
        {
            var wait = goal is ReadTutorialEvent or CameraFollowTutorialEvent ? 1 : movesBeforeShot;
            pupil.FinishStep(() =>
            {
                // Reading and camera steps are captured at the first call, others at the third.
                // The count then goes below zero, so a step gives one picture at most, and none if
                // it ends sooner. StepIndex 0 is written as "01".
                if (--wait == 0)
                    studio.Capture($"{Pupil.Tutorial.StepIndex + 1:00}");
            });
        }
        studio.Capture("end");
    }

    /// <summary>The chest to break up is ringed from the step's first frame, and stays in sight as the ship comes up to it.</summary>
    private static void Chest(Studio studio)
    {
        var game = studio.Use(TestGame.AtMenu());
        Pupil.Enrol(game).FinishStep();
        var chestStep = Pupil.Tutorial.steps.FindIndex(step => step.Goal is DestoryTutorialEvent);
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.Run(1);
        Pupil.Tutorial.GoStep(chestStep);
        game.Step(2);
        studio.Capture("zoomed-in");
        // Chests left from the first pass are removed before the same step is entered again at the
        // opening zoom, so that they don't mix with the second pass.
        game.All<Entity>()
            .FindAll(entity => entity.TemplateId == EntityIds.FloatingChest)
            .ForEach(chest => EntityManager.Instance.DestroyEntity(chest));
        GameCamera.Self.ZoomTo(GameCamera.OpeningZoom, game.Ship.Position);
        game.Run(1);
        Pupil.Tutorial.GoStep(chestStep);
        game.Step(2);
        studio.Capture("first");
        game.Click(OptionMod.Destory.Title).Run(0.5f);
        studio.Capture("mode");
    }

    private static void Quests(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2)).With(Resources.Stone, 25).With(Resources.Wood, 9);
        SideTaskManager.Instance.OnAddItem(
            ConfigurationManager.Instance.SideTaskConfigItems.Values.First(quest => quest.guid == "the-lighthouse").id
        );
        game.Run(0.3f);
        studio.Capture("offer");
        GameManager.CreateGuide(GuideBird.Greeting);
        game.Click(Tr("Take it on")).Run(4);
        studio.Capture("running");
        // With the 9 given at the start this makes 18 wood handed out in all.
        game.With(Resources.Wood, 9).Run(1.5f);
        studio.Capture("met");
    }

    private static void Occult(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        var occult = OccultManager.Instance;
        occult.AddKillCount(12);
        occult.Study(0);
        // EnableNode is told no node, so its place between Study(0) and Study(1) matters.
        occult.EnableNode();
        occult.Study(1);
        game.Pass(20);
        studio.Capture("done");
        game.Click(Tr("Research more"), OccultManager.Nodes[4].title, "Study").Run(0.3f);
        studio.Capture();
    }

    private static void Wiki(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        game.Click(Tr("Wiki"));
        studio.Capture("home");
        game.Click(Tr("Resources"));
        studio.Capture("list");
        // The label is read from the configuration, so the click follows the resource's name if
        // that changes.
        game.Click(ConfigurationManager.Instance.EntityResourceConfigItems[Resources.Coconut].fullName);
        studio.Capture("page");
    }
}
