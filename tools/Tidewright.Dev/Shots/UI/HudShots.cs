/*
 * Shows the HUD over one common voyage, which Voyage stocks, dates and plays on before any shot
 * adds its own events. The shots then change global state, such as the selected entity, the camera
 * or the tips, run for a moment and capture. Later captures in a shot inherit what earlier ones
 * set up, so selections are replaced or cleared on the way. News differs in that it removes each
 * window before opening the next.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>The HUD at rest and in a crisis, its views, the news windows and the tech tree.</summary>
public sealed class HudShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            new("hud", Hud),
            new("hud-details", Details),
            new("hud-views", Views),
            new("hud-news", News),
            new("tech-tree", TechTree),
        ];

    /// <summary>
    /// Views asks for 13 people, the other shots keep the 3. Stores and day are set before the run,
    /// so that the HUD has time to take them in.
    /// </summary>
    private static TestGame Voyage(Studio studio, int crew = 3)
    {
        var game = studio.Use(TestGame.SmallSea(crew, Coast));
        game.With(Resources.Wood, 86)
            .With(Resources.GrilledFish, 14)
            .With(Resources.Water, 9)
            .With(Resources.Gold, 120);
        game.SetDay(4.35f);
        // One step in from where a world opens, so that the crew can be told apart.
        GameCamera.Self.ZoomTo(1, game.Ship.Position);
        game.Run(6);
        return game;
    }

    /// <summary>
    /// Lays rings of land and sea around (16, 3). The arms are tried from the top and the first
    /// that fits wins: (16, 9) is 6 away and becomes beach, (0, 3) is 16 away and becomes near sea,
    /// and from 22 on all is deep.
    /// </summary>
    private static MapUnitType Coast(Cell cell) =>
        Vector2.Distance(cell, new Vector2(16, 3)) switch
        {
            < 5 => MapUnitType.Grass,
            < 7 => MapUnitType.Beach,
            < 10 => MapUnitType.ShallowSea,
            < 22 => MapUnitType.NearSea,
            _ => MapUnitType.DeepSea,
        };

    private static void Hud(Studio studio)
    {
        var game = Voyage(studio);
        TipPanel.Instance.AddTip(Tips.Raid);
        TipPanel.Instance.AddTip(Tips.Merchant);
        TechTreeManager.Instance.Inspiration += 3;
        TechTreeManager.Instance.AutoStudy(Techs.Recycling);
        OptionController.Instance.isEnableQuickTutorial = true;
        PlayerController.SelectorEntity = game.Crew[1];
        game.Run(2);
        studio.Capture("calm");

        game.Crew[0].Health = 12;
        game.Run(1);
        // After the click on "Pause" the pointer is brought back to "War", so that its hover is
        // what the picture shows.
        game.Click(Tr("Food"), "War", "Pause").Hover("War");
        game.Run(0.5f);
        studio.Capture("war");
    }

    private static void Views(Studio studio)
    {
        var game = Voyage(studio, crew: 13);
        OptionController.Instance.IsShowResourceeCount = true;
        game.Click("Move view");
        foreach (
            var view in (ViewKind[])
                [ViewKind.Room, ViewKind.Germ, ViewKind.Radiation, ViewKind.TimeTask, ViewKind.Pipeline]
        )
        {
            // The button's label is built from the enum's name, as in "Room view", so renaming a
            // ViewKind would also change what is clicked here.
            game.Click($"{view} view").Run(0.3f);
            studio.Capture(view.ToString().ToLowerInvariant());
        }
        PlayerController.SelectorEntity = game.Crew[0];
        game.Run(0.3f);
        studio.Capture("pipeline-selected");
        // The drag spans deck cells -2 to 2 both ways, a square of 5 by 5.
        game.Click(OptionMod.Destory.Title).DragWorld(game.OnDeck(-2, -2), game.OnDeck(2, 2));
        OperationPanel.Instance.IndexClick(2);
        game.Run(0.3f);
        studio.Capture("tasks");

        // Following is switched off first, or the camera could be drawn back to the ship after
        // being moved.
        GameCamera.Self.IsFollow = false;
        GameCamera.Self.Position -= new Vector2(45, 20);
        game.Run(0.3f);
        studio.Capture("astray");
    }

    /// <summary>The raid's countdown in its last day, a selected thing of no beauty, and the work under way.</summary>
    private static void Details(Studio studio)
    {
        var game = Voyage(studio).WithRaids();
        game.SkipToRaid(daysBefore: 0.4f);
        var table = game.Place<Construction>("table", 2, 2);
        table.aestheticRate = 0;
        PlayerController.SelectorEntity = table;
        game.Run(0.5f);
        studio.Capture("raid-near");

        // The selection is cleared so that the table's panel is gone before the table is ordered
        // broken up.
        PlayerController.SelectorEntity = null;
        game.Click(OptionMod.Destory.Title).ClickWorld(table.Position).ClickWorld(table.Position, PointerButton.Right);
        game.Run(3);
        game.Click($"{ViewKind.TimeTask} view").Run(0.3f);
        studio.Capture("work");
    }

    private static void News(Studio studio)
    {
        var game = Voyage(studio);
        Show(
            "research",
            MainSceneMenuPanel.Open<StudySuccessTipPanel>(panel =>
                panel.TechNodeConfig = TechTreeManager.Instance.TechNodeConfigs[Techs.Seamanship]
            )
        );
        Show(
            "room",
            MainSceneMenuPanel.Open<GetRoomTipPanel>(panel => panel.Config = RoomManager.Instance.RoomItems[0])
        );
        Show(
            "germ",
            MainSceneMenuPanel.Open<GetGermTipPanel>(panel =>
                panel.GermsConfig = GermManager.Instance.GermConfigs.First()
            )
        );
        var talent = MainSceneMenuPanel.Open<GetTalentTipPanel>();
        // The buff must be on the person before Init, which is handed what FindBuff returns.
        game.Crew[0].Buffer.AddBuff(Buffs.Drunk);
        game.Step(2);
        talent.Init(game.Crew[0], game.Crew[0].Buffer.FindBuff(Buffs.Drunk));
        Show("talent", talent);
        // Prototypes without a Fish give null, which OfType drops. The query is lazy and stops at
        // the first fish; First throws if there is none.
        var fish = ConfigurationManager
            .Instance.EntityConfigItems.Values.Select(record => record.Template.Prototype.Get<Fish>())
            .OfType<Fish>()
            .First();
        Show("catch", MainSceneMenuPanel.Open<FishingTipPanel>(panel => (panel.Fish, panel.Weight) = (fish, 4.2f)));
        // This second catch isn't passed to Show, so nothing here destroys it. The run lasts 1
        // longer than ShownFor, and the picture shows whether the panel has left by itself.
        MainSceneMenuPanel.Open<FishingTipPanel>(panel => (panel.Fish, panel.Weight) = (fish, 5.1f));
        game.Run(FishingTipPanel.ShownFor + 1);
        studio.Capture("catch-gone");
        Show("first-steps", MainSceneMenuPanel.Open<FastTutorialPanel>());
        var day = Template.Of<AudioTipShowPanel>().Instantiate().Require<AudioTipShowPanel>();
        day.Info = "music-base-driftwood";
        Show("day", day);

        // The panel is already open when this is called, since arguments are evaluated first. It
        // gets time to appear, is captured and then destroyed, so that it doesn't cover the next.
        void Show(string name, Component panel)
        {
            game.Run(1);
            studio.Capture(name);
            panel.SceneObject.Destroy();
        }
    }

    private static void TechTree(Studio studio)
    {
        var game = Voyage(studio);
        var research = TechTreeManager.Instance;
        research.EnableNode(Techs.CastawayCraft);
        research.EnableNode(Techs.FreshWater);
        MainSceneMenuPanel.Open<TechTreePanel>();
        game.Step(2);
        studio.Capture("opened");
        game.Click(research.TechNodeConfigs[Techs.Smelting].title, "Study").Run(0.3f);
        // Without a moment the file is named after the shot alone, as in "tech-tree-en-720.png",
        // and so stays apart from the "opened" one.
        studio.Capture();
    }
}
