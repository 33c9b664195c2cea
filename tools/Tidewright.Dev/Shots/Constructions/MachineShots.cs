/*
 * Stages late-game scenes for the studio. Each shot method starts its own small sea, places or
 * spawns what it needs, lets game time pass and captures under one or more names. Run advances in
 * ordinary frames, while Pass and PassUntil use long ones for stretches that need not be followed
 * closely. The steps within a shot build on each other, so a capture shows all that was done
 * before it.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>A ship of the late game: its power network, its towers, a dive and the star ship.</summary>
public sealed class MachineShots : IShot
{
    private static readonly string[] Machines =
    [
        "battery",
        "power-meter",
        "pilot-light",
        "bulb",
        "core-tower",
        "coil-transmitter",
        "coil-receiver",
        "solar-panel",
        "refrigerator",
        "incubator",
        "stock-ticker",
        "radio",
        "rain-altar",
        "ship-lamp",
        "balloon",
        "drone-pad",
    ];

    public IEnumerable<Shot> Shots() =>
        [
            new("machines-power", Power),
            new("machines-towers", Towers),
            new("machines-dive", Dive),
            new("machines-star-ship", Launch),
        ];

    private static void Power(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea()).Widened();
        game.Electrify();
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        // Two rows of eight, from X -2 to 5: index 9, the incubator, lands on (-1, -2). The row at
        // Y 2 between them is left for the power line, and the switch and its bulb take the two
        // cells before the lower row.
        for (var i = 0; i < Machines.Length; i++)
            game.Place<Construction>(Machines[i], i % 8 - 2, i < 8 ? 3 : -2);
        for (var x = -4; x <= 4; x++)
            game.Place<Construction>("power-line", x, 2);
        game.Place<Construction>("power-switch", -4, -2);
        game.Place<Construction>("bulb", -3, -2);
        game.Spawn<Construction>("wind-turbine", -8, 0);
        game.Spawn<Construction>("receiver-tower", 8, 1);
        game.Run(3);
        studio.Capture("day");
        game.SetDay(0.9f);
        game.Click("Pipeline view");
        game.Pass(20);
        studio.Capture("view");
        // The same button closes the view again, so that it does not cover the stock panel in the
        // next picture.
        game.Click("Pipeline view");
        // Indexing fails unless at least one StockMachine has been placed.
        game.All<StockMachine>()[0].ShowPanelClick();
        studio.Capture("stocks");
    }

    private static void Towers(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea()).Widened();
        game.Electrify();
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        string[] towers = ["arrow-tower", "magic-tower", "eyeball-tower", "chain-tower", "bolt-tower"];
        // Staggers the towers between X 5 and X 3 while Y rises from -2 to 2, so no two share a
        // cell.
        for (var i = 0; i < towers.Length; i++)
            game.Place<Construction>(towers[i], 5 - i % 2 * 2, i - 2);
        game.Place<ShieldDevice>("shield-device", -1, 1).conFueler.Fuel = 10;
        // Most of the minute passes cheaply in long frames before there is any prey; only the last
        // three seconds, with the dolphin present, run in ordinary ones.
        game.Pass(57);
        var prey = game.Spawn<Animal>("dolphin", 9, 0);
        prey.Health = prey.HealthMax = 1000;
        game.Run(3);
        studio.Capture();
    }

    private static void Dive(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2)).Widened().With(Resources.Gas, 30);
        game.Place<Submarine>("submarine", 3, 2);
        game.Place<Construction>("sonar", 2, 2);
        game.Place<Construction>("dive-hold", 1, 2);
        game.Click(Tr("Seabed"));
        studio.Capture("seabed");
        game.Click(Tr("Dive"));
        game.Pass(4);
        studio.Capture("under-way");
        // Raised only after the dive has been captured under way, to hurry the rest. If the crew
        // is not back within 60 game seconds, PassUntil throws a TimeoutException.
        DiveManager.Instance.workSpeed = 100;
        game.PassUntil(() => DiveManager.Instance.roleCount == 0, 60);
        studio.Capture("report");
        game.Click(Tr("Stow it"));
        MainSceneMenuPanel.Open<SeaCityPanel>();
        studio.Capture("city");
    }

    private static void Launch(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea()).Widened();
        var core = game.AssembleStarShip();
        game.Run(1);
        studio.Capture("parts");
        // The caption is read from the core's first button, so the click follows whatever that
        // button says.
        game.OpenMenu(core, core.Require<EntityMenuer>().buttons[0].Caption);
        studio.Capture("aborted");
    }
}
