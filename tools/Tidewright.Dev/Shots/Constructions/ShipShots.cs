/*
 * Stages the ship in four situations, each in a small sea of its own with an empty store. The
 * shots drive the game through keys, clicks and direct changes of state, then run it briefly
 * before a capture so that the change can take effect. Held also changes the steering kind, which
 * reaches beyond its own game and has to be put back.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>The ship under way, aground and leaking, and furnished by day and by night.</summary>
public sealed class ShipShots : IShot
{
    private static readonly string[] Furnishings =
    [
        "bed",
        "grass-bed",
        "medical-bed",
        "study-table",
        "bookshelf",
        "anchor",
        "stone-bonfire",
        "table",
        "chair",
        "mini-dock",
        "telegraph-pole",
        "heater",
        "turbine",
        "wall",
        "blanket",
        "piggy-bank",
        "fender",
        "flower-bed",
    ];

    public IEnumerable<Shot> Shots() =>
        [
            new("ship-sailing", Sail),
            new("ship-furnished", Furnish),
            new("ship-held", Held),
            new("ship-short-of-wood", ShortOfWood),
        ];

    /// <summary>The anchor's panel and the controls card while it is down, then the sails furled in real steering.</summary>
    private static void Held(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        // TestGame.Enter starts worlds with the tutorial off, so it is switched on here for the
        // controls card.
        OptionController.Instance.isEnableQuickTutorial = true;
        var anchor = game.Place<ShipAnchor>("anchor", 2, 2);
        game.Press(PlayerKeyboard.OnAnchorKey);
        PlayerController.SelectorEntity = anchor;
        game.Run(1);
        studio.Capture("anchor-down");
        // The same key that lowered the anchor raises it, so the next picture has the ship free of
        // it.
        game.Press(PlayerKeyboard.OnAnchorKey);
        ShipMoveControl.SetMoveKind((int)ShipMoveOperationKind.Real);
        game.Run(1);
        studio.Capture("sails-furled");
        // Enter copies the current move kind into the settings of a new world, so leaving Real in
        // place would carry it into later shots.
        ShipMoveControl.SetMoveKind((int)ShipMoveOperationKind.Easy);
    }

    /// <summary>A springboard that the store cannot pay for: its card says what is missing and where it is found.</summary>
    private static void ShortOfWood(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        // Done before the build panel is opened, so that the springboard is there to be clicked.
        TechTreeManager.Instance.AutoStudy(Techs.Seamanship);
        game.Run(0.5f);
        BuildOptionPanel.Instance.BuildOptionClick(TechTreeNodeKind.ShipComponent);
        game.Run(0.3f);
        // Constructions are found by the id of their template. First throws if no record has it.
        var springboard = ConfigurationManager.Instance.ConstructionConfigItems.Values.First(record =>
            record.constructionPrefabId == TestGame.IdOf("springboard")
        );
        game.Click(springboard.fullName).Hover(springboard.fullName).Run(0.6f);
        studio.Capture("card");
    }

    private static void Sail(Studio studio)
    {
        // The layout receives offsets from the middle, where the ship starts, so the beach begins
        // 17 cells to the east. The first hold of D ends under way and the second carries the ship
        // on to it.
        var game = studio.Use(TestGame.SmallSea(layout: cell => cell.X > 16 ? MapUnitType.Beach : MapUnitType.NearSea));
        game.Hold(Key.D, 4);
        studio.Capture("under-way");

        game.Hold(Key.D, 3);
        // Damages one deck by hand, which needs a deck at (1, 1), and the second that follows lets
        // the game respond.
        game.Ship.Shiper.DeckAt(new Cell(1, 1))!.durability = 20;
        game.Run(1);
        studio.Capture("aground");
    }

    private static void Furnish(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        // Fills rows of six from X -3 to 2 at Y 2, 1 and -1, leaving row 0 free: index 6, the
        // bonfire, stands at (-3, 1) and index 12, the turbine, at (-3, -1).
        for (var i = 0; i < Furnishings.Length; i++)
            game.Place<Construction>(Furnishings[i], i % 6 - 3, i < 12 ? 2 - i / 6 : -1);
        // The bonfire is given fuel directly, since the store is empty.
        game.All<StoneBonfire>()[0].conFueler.Fuel = 10;
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.Run(2);
        studio.Capture("day");

        game.SetDay(0.85f);
        game.Pass(20);
        studio.Capture("night");
    }
}
