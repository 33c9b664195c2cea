/*
 * Puts the interface through which orders are given into one state after another and photographs
 * each. Every shot opens its own ship through Open, then works by clicks, keys and hovering or by
 * calling panels directly. Within a shot the captures build on each other, so moving a step
 * changes all the pictures after it. Person and Plans differ only in what they open on the left;
 * both leave the walk through its tabs to Pages.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>Everything through which the player gives orders: the build menu, the pointer, the panels and the plans.</summary>
public sealed class CommandShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            new("command-build", Build),
            new("command-pointer", Point),
            new("command-info", Info),
            new("command-person", Person),
            new("command-plans", Plans),
        ];

    /// <summary>
    /// Index and size of the camera are set together from the same zoom level, 1, so that neither
    /// contradicts the other.
    /// </summary>
    private static TestGame Open(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 4)).With(Resources.Wood, 12).With(Resources.Plank, 6);
        (GameCamera.Self.CurrentIndex, GameCamera.Self.Size) = (1, GameCamera.LerpPosition[1]);
        game.Run(1);
        return game;
    }

    private static void Build(Studio studio)
    {
        var game = Open(studio);
        // Everything is unlocked first, so that the two constructions picked by guid below can be
        // chosen whatever the tech tree holds.
        var records = ConfigurationManager.Instance.ConstructionConfigItems.Values;
        foreach (var record in records)
            TechTreeManager.Instance.UnLockConstruction(record.id);
        BuildOptionPanel.Instance.BuildOptionClick(TechTreeNodeKind.Survival);
        game.Click(records.First(record => record.guid == "grass-bed").fullName)
            .ClickDeck(2, 2)
            .HoverWorld(game.OnDeck(0, 2));
        studio.Capture("fits");
        game.HoverWorld(game.OnDeck(5, 2));
        studio.Capture("refused");
        // An empty bonfire already stands on deck, and the stone is aboard, before a second
        // bonfire is chosen for the range picture.
        game.Place<StoneBonfire>("stone-bonfire", -3, -3).Require<ConFueler>().Fuel = 0;
        game.With(Resources.Stone, 20).Step();
        MainSceneMenuPanel
            .GetSubPanel<BuildContentPanel>()!
            .SelectSelf(records.First(record => record.guid == "stone-bonfire"));
        game.HoverWorld(game.OnDeck(0, 2));
        studio.Capture("range");
        game.With(Resources.PotatoSeed, 3).With(Resources.WheatSeed, 8);
        SpecialOperatorPanel.Instance.ChangeMod(OptionMod.Survival);
        game.Run(0.3f);
        studio.Capture("seeds");
    }

    private static void Point(Studio studio)
    {
        var game = Open(studio);
        game.Place<ConHeater>("heater", 2, 2).ConstructionState = ConstructionState.Damage;
        game.HoverWorld(game.OnDeck(1, -2)).Run(0.5f);
        studio.Capture("hover");
        var still = game.Pile(-2, 2).Still;
        game.HoverWorld(still.Position).Run(0.5f);
        studio.Capture("piled");
        SpecialOperatorPanel.Instance.ChangeMod(OptionMod.Harvest);
        game.HoverWorld(game.OnDeck(4, 4));
        // Only the press is queued and no release follows, so the drag from (4, 4) to (9, 0) is
        // still under way at the capture. The step in between lets the press land on the first
        // corner before the pointer moves on.
        InputQueue.Button(PointerButton.Left, isDown: true);
        game.Step();
        game.HoverWorld(game.OnDeck(9, 0));
        studio.Capture("drag");
    }

    private static void Info(Studio studio)
    {
        var game = Open(studio);
        var box = game.All<Box>()[0];
        box.Store.OnStore(Stack(Resources.Stone));
        var heater = game.Place<ConHeater>("heater", 2, 2);
        Show("store", box);
        Show("food", Stack(Resources.GrilledFish));
        Show("gear", Stack(Resources.WoolCoat));
        game.Click(Tr("Wear")).Step(2);
        studio.Capture("picker");
        game.Press(Key.Escape);
        heater.OptionClick();
        Show("heater", heater);

        // The stack comes back through the out parameter of the drop, two pieces at deck cell (0,
        // 2), and is taken to exist.
        EntityResource Stack(int id)
        {
            EntityUtil.DropAboard(game.OnDeck(0, 2), out var stack, id, 2);
            return stack!;
        }

        void Show(string moment, Entity entity)
        {
            PlayerController.SelectorEntity = entity;
            game.Step(3);
            studio.Capture(moment);
        }
    }

    private static void Person(Studio studio)
    {
        var game = Open(studio);
        var person = game.Crew[1];
        // Buff, hat and relation are given before the person is selected, so that the tabs have
        // something to show.
        person.Buffer.AddBuff(Buffs.Drunk);
        person.WearEquip(game.InHand(person, Resources.StrawHat));
        person.Communicator.OnSetRelation(game.Crew[0], 25);
        PersonManager.AddLifeTaskBatch(person, isConst: true);
        PlayerController.SelectorEntity = person;
        game.Run(0.5f);
        Pages(studio, game, "needs", "traits", "jobs", "gear", "social");
    }

    private static void Plans(Studio studio)
    {
        var game = Open(studio);
        game.Press(Key.F1);
        Pages(studio, game, "work", "time", "diet");
    }

    /// <summary>
    /// A name's place in the list is the index of the tab it photographs: "jobs", the third, opens
    /// page 2. A panel with a GameTab must already be open on the left.
    /// </summary>
    private static void Pages(Studio studio, TestGame game, params string[] pages)
    {
        foreach (var (index, page) in pages.Index())
        {
            MainSceneMenuPanel.Instance.leftConent.GetInChildren<GameTab>()!.SwitchShowPage(index);
            game.Run(0.3f);
            studio.Capture(page);
        }
    }
}
