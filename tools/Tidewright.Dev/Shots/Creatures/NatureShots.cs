/*
 * Photographs terrain, plants, animals and landmarks, and the windows that open on a trade or a
 * find. Terrains tours a generated world, taking one picture per kind of terrain, while the other
 * scenes arrange known things round a small ship. Farm and Landmarks put objects into chosen
 * states by writing to their members directly, then let time pass so that the scene shows them.
 * Windows reuses one game and clears the window parent after each picture.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>What grows and lives on each terrain of a generated world, a farm aboard, and the windows that finds open.</summary>
public sealed class NatureShots : IShot
{
    /// <summary>
    /// The order matters, because Farm picks crops by their index here: 1 to 3 get their growth
    /// rates set, 4 loses its water and is heated, and 5 is killed. Index 0 stays as sown.
    /// </summary>
    private static readonly int[] Seeds =
    [
        Resources.PotatoSeed,
        Resources.WheatSeed,
        Resources.TomatoSeed,
        Resources.PumpkinSeed,
        Resources.CabbageSeed,
        Resources.StrawberrySeed,
    ];

    private static readonly string[] Devices = ["trough", "hive", "birdhouse", "compost-cask", "scarecrow", "tether"];

    public IEnumerable<Shot> Shots() =>
        [
            new("nature/terrain", Terrains),
            new("nature/close/farm", Farm),
            new("nature/close/landmarks", Landmarks),
            new("nature/close/windows", Windows),
            new("nature/close/shore", Shore),
        ];

    private static void Terrains(Studio studio)
    {
        var game = studio.Use(TestGame.NewWorld());
        game.SetDay(0.3f);
        game.Pass(15);
        studio.Capture("start");

        var (camera, map) = (GameCamera.Self, GameMap.Current);
        // The radius is twice the map's X scale, measured from the origin, so that distant areas
        // are uncovered before the camera visits them.
        MapManager.Instance.ShowMaskByCircle(Cell.Zero, map.MapScale.X * 2, isLow: false);
        foreach (var areas in map.TerrainAreas.Values.GroupBy(area => area.Kind))
        {
            // The largest area of each kind stands for it. The camera goes to the middle entry of
            // its list, index 3 of 7 for instance, which is a cell of that area, whereas an
            // average of positions could fall outside an irregular one.
            var cells = areas.MaxBy(area => area.Units.Count)!.Units;
            (camera.IsStop, camera.Position) = (true, cells[cells.Count / 2].Position);
            game.Pass(1);
            studio.Capture($"{areas.Key}");
        }
    }

    private static void Farm(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea().With(Resources.Feed, 2));
        game.SetDay(0.3f);
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        // ToList makes the sowing happen once, here, and gives the list that is indexed below. The
        // six crops stand at x -3 to 2.
        var crops = Seeds.Select((seed, i) => game.Sow(seed, i - 3, 2)).ToList();
        (crops[1].GrowRate, crops[2].GrowRate, crops[3].GrowRate) = (0.5f, 1, 1);
        crops[5].OnDeath();
        ((PlantingSoilBox)crops[1].CropConstruction!).Fertility = 2;
        ((PlantingSoilBox)crops[4].CropConstruction!).WaterStorage = 0;
        for (var i = 0; i < Devices.Length; i++)
            game.Place<Construction>(Devices[i], i - 3, -1);
        // Animals stand 0.8 apart, so the sheep is at x -3 and the mini-dinosaur at 4 * 0.8 - 3 =
        // 0.2.
        foreach (var (i, kind) in ((string[])["sheep", "hen", "duck", "rabbit", "mini-dinosaur"]).Index())
            game.Keep(kind, i * 0.8f - 3, 0.6f);
        game.Spawn<Entity>("dolphin", 6, 0);
        game.Pass(2);
        // The heat is applied after time has passed, so only the final 0.6 seconds can act on it
        // before the picture.
        crops[4].temperature = 50;
        PlayerController.SelectorEntity = crops[2];
        game.HoverWorld(crops[2].Position).Run(0.6f);
        studio.Capture("deck");
    }

    // The hull passes over the trees of the shallows and beaches beside those of the shore.
    private static void Shore(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2));
        game.SetDay(0.3f);
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        foreach (
            var (key, x, y) in ((string, float, float)[])
                [("mangrove", 3.4f, -3.6f), ("mangrove", -4.6f, 1), ("oak", 0.5f, -5.6f), ("coconut-tree", 4.9f, 2)]
        )
            game.Spawn<Plant>(key, x, y).lifeRate = 2;
        game.Pass(2);
        studio.Capture();
    }

    private static void Windows(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea().With(Resources.Wool, 3).With(Resources.Gold, 1));
        // The shepherd is spawned while this argument is evaluated, before Show runs, because a
        // method group binds its target at once. The two lambdas further down spawn only when Show
        // calls them.
        Show("trade", game.Spawn<Shepherd>("shepherd", 0, 0).OnShowPanleClick);
        Show("obelisk", game.Spawn<Obelisk>("obelisk", 7, 0).OnView);
        Show("castaway", () => game.Spawn<DrowningMan>("drowning-man", 5, 2).Exploit());
        Show("child", () => game.Spawn<DriftChild>("drifting-child", 5, 2).Exploit());

        void Show(string name, Action open)
        {
            open();
            game.Step(20);
            studio.Capture(name);
            // Removes the window without pressing its buttons, so that the next one opens on a
            // clear screen and no choice is made.
            MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
        }
    }

    private static void Landmarks(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(layout: cell => cell.Y > 3 ? MapUnitType.Grass : MapUnitType.NearSea));
        game.SetDay(0.3f);
        GameCamera.Self.ZoomTo(1, game.Ship.Position);
        game.World.Environment.Season = Season.Tidewright;
        game.Step(3);
        game.Press(Key.Escape);
        MapManager.Instance.ShowMaskByCircle(Cell.Truncate(game.Ship.Position), 30, isLow: false);
        var tower = game.Spawn<EnergyTowerCore>("energy-tower", -8, 5);
        tower.energy = 9;
        tower.Accept(game.InHand(game.Crew[0], Resources.EnergyCrystal));
        game.Spawn<OldCamp>("old-camp", -5, 6).isWork = true;
        game.Spawn<OldCamp>("old-camp", -2, 6);
        game.Spawn<BirdNest>("bird-nest", 1, 6).InitRandom();
        // This nest holds exactly one egg, beside a neighbour with random contents. The heaps that
        // follow are likewise paired, one full and one not.
        game.Spawn<BirdNest>("bird-nest", 2, 6).EggCount = 1;
        game.Spawn<EntityHeap>("stone-heap", 4, 6).IsFull = true;
        game.Spawn<EntityHeap>("stone-heap", 5, 6).IsFull = false;
        game.Spawn<TreasureBox>("golden-chest", 7, 6).IsOpen = true;
        var crab = game.Spawn<HermitCrab>("hermit-crab", 9, 6);
        // The crab is hurt by 0 until it hides, which costs it no health by the amount given. The
        // loop has no other exit, so a hurt of 0 must be able to make it hide. The second crab is
        // left alone for contrast.
        while (!crab.IsHide)
            crab.OnHurt(0, null);
        game.Spawn<HermitCrab>("hermit-crab", 10, 6);
        game.Spawn<Entity>("spacecraft", 8, -2);
        game.Pass(2);
        studio.Capture();
    }
}
