/*
 * Replays moments of a first voyage in which a hint, card or label has to be right, and captures
 * them before and after the action that changes them. Each shot builds its own host, from the
 * menu, a small ship or a new world, and brings about the situation by the shortest way, such as
 * jumping to a tutorial step or setting the day. Where the pointer rests is part of the set-up,
 * since hovering is what brings up many of the cards.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>What a newcomer meets on a first voyage: the seabed before there is a submarine, the research tree under the
/// tutorial's arrow, a crop's card, the day on Continue, the name of the comfort tab and the cards of controls.</summary>
public sealed class FirstVoyageShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            new("newcomer/seabed", Seabed),
            new("newcomer/research", Research),
            new("newcomer/potato", Potato),
            new("newcomer/continue", Continue),
            new("newcomer/comfort", Comfort),
            new("newcomer/cards", Cards),
            new("newcomer/hold-card", HoldCard),
        ];

    private static void Seabed(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2)).Widened();
        game.Press(Key.F7);
        game.Hover(Tr("Seabed")).Step(12);
        studio.Capture("no-submarine");
        game.Place<Submarine>("submarine", 3, 2);
        // The same key is pressed once without a submarine and once with one, so that the pictures
        // can be compared; gas comes only after that.
        game.Press(Key.F7);
        game.Step(12);
        studio.Capture("no-gas");
        game.With(Resources.Gas, 30).Step(30);
        studio.Capture("ready");
    }

    private static void Research(Studio studio)
    {
        var game = studio.Use(TestGame.AtMenu());
        Pupil.Enrol(game).FinishStep();
        var tutorial = Pupil.Tutorial;
        // The step is found by the kind of its goal, so adding or moving tutorial steps doesn't
        // break the shot.
        tutorial.GoStep(tutorial.steps.FindIndex(step => step.Goal is ResearchTutorialEvent));
        game.Run(0.5f);
        game.Click(Tr("Research")).Run(1);
        studio.Capture("opened");
        // Scrolls the tree to one end while the step is still running, to show the arrow after its
        // target has moved.
        MainSceneMenuPanel.GetSubPanel<TechTreePanel>()!.GetInChildren<ScrollView>()!.NormalizedPosition = new(0.5f, 0);
        game.Run(1);
        studio.Capture("scrolled");
        game.Click("Close", Tr("Research")).Run(1);
        studio.Capture("reopened");
    }

    private static void Potato(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        game.SetDay(0.3f);
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        var potato = game.Sow(Resources.PotatoSeed, 1, 1);
        game.Pass(1);
        PlayerController.SelectorEntity = potato;
        game.HoverWorld(potato.Position).Run(0.6f);
        studio.Capture();
    }

    private static void Continue(Studio studio)
    {
        var game = studio.Use(TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize }));
        // 4.51 lies just past the half: rounded it gives 5, cut off it gives 4, so the day shown
        // on the menu tells the two apart.
        game.SetDay(4.51f);
        game.Run(1.2f);
        game.Press(Key.Escape);
        game.Click(Tr("Save and leave")).Step(12);
        studio.Capture();
    }

    private static void Comfort(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        TechTreeManager.Instance.EnableNode(Techs.Furniture);
        game.Click(OptionMod.Build.Title, ConfigurationManager.Instance.EnumConfig.techTreeNodeKinds[0].name);
        // The click leaves the pointer on the tab, and moving it to the middle of the screen keeps
        // a hover card out of the picture.
        InputQueue.Move((Vector2)game.ScreenSize / 2);
        game.Step(12);
        studio.Capture();
    }

    private static void Cards(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        TechTreeManager.Instance.EnableNode(Techs.Furniture);
        var comfort = ConfigurationManager.Instance.EnumConfig.techTreeNodeKinds[0].name;
        game.Click(OptionMod.Build.Title).Hover(comfort).Run(0.3f);
        studio.Capture("tab");
        // The pointer stays where it hovered, so this picture shows what becomes of the card once
        // its tab is clicked. "Slot 8" below is tried in the same two stages.
        game.Click(comfort).Run(0.3f);
        studio.Capture("tab-clicked");
        var hoist = game.Place<WaterMachine>("water-machine", -1, 2);
        game.Step(2);
        hoist.Require<ConTimeRule>().ShowPlan();
        game.Hover("Slot 8").Run(0.3f);
        studio.Capture("hours");
        game.Click("Slot 8").Run(0.3f);
        studio.Capture("hours-clicked");
        game.Click("Close", OptionMod.Build.Title);
        var driftwood = EntityManager.Instance.Create<Entity>(game.OnDeck(1, -1), TestGame.IdOf("driftwood"));
        // With its body off, the driftwood isn't carried away by physics and stays at the cell
        // over which the pointer is put next. An entity without a body is left as it is.
        driftwood.Get<Body>()?.Enabled = false;
        game.HoverWorld(game.OnDeck(1, -1)).Run(0.3f);
        studio.Capture("drift-under-deck");
    }

    private static void HoldCard(Studio studio)
    {
        var menu = studio.Use(TestGame.AtMenu());
        menu.Click(Tr("New voyage"), Tr("Next"), Tr("Next")).Hover("Other supplies").Run(0.3f);
        studio.Capture("hold");
    }
}
