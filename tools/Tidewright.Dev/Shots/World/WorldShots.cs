/*
 * Photographs the world itself: a generated map, the sky by day and night, order marks, seasons
 * and weathers. Generated starts a new world, while the other shots begin with OffAnIsland, which
 * builds the same small sea beside an island so that their pictures can be compared. State set on
 * the game, the camera or the weather lasts from one capture to the next within a shot, so each
 * step either builds on the one before or has to undo it. Show is the common end for effects:
 * wait, capture, destroy.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>The sea and the sky: a generated world, the times of day, the seasons and every weather.</summary>
public sealed class WorldShots : IShot
{
    /// <summary>
    /// Names as EffectPlay takes them; Weathers drops the spaces for the picture, so "RainEffect 1"
    /// is saved as "RainEffect1".
    /// </summary>
    private static readonly string[] EventEffects =
    [
        "MagicEnergyScreen",
        "SparkEffect",
        "RainEffect 1",
        "ElNinoEventEffect",
        "LaNinaEventEffect",
    ];

    public IEnumerable<Shot> Shots() =>
        [
            new("world/generated", Generated),
            new("world/sky", Sky),
            new("world/marks", Marks),
            new("world/seasons", Seasons),
            new("world/weather", Weathers),
        ];

    /// <summary>
    /// Rings of land and sea lie around cell (17, 2), chosen by distance plus a sine of the row
    /// that moves each shore by up to one cell. At (17, 2) the sum is 0 + 0.93, so Grass; at (8, 2)
    /// it is 9.93, so ShallowSea; at (0, 0) it is 17.1, so NearSea.
    /// </summary>
    private static TestGame OffAnIsland(Studio studio)
    {
        var game = studio.Use(
            TestGame.SmallSea(
                crew: 3,
                cell =>
                    (new Vector2(17, 2).DistanceTo(cell) + MathF.Sin(cell.Y * 0.6f)) switch
                    {
                        < 6 => MapUnitType.Grass,
                        < 8.5f => MapUnitType.Beach,
                        < 12 => MapUnitType.ShallowSea,
                        < 20 => MapUnitType.NearSea,
                        _ => MapUnitType.DeepSea,
                    }
            )
        );
        // Uncovers the map around the ship, so that the island is not hidden in the pictures.
        MapManager.Instance.ShowMaskByCircle(Cell.Truncate(game.Ship.Position), 26, isLow: false);
        game.SetDay(0.3f);
        game.Pass(2);
        return game;
    }

    private static void Generated(Studio studio)
    {
        var game = studio.Use(TestGame.NewWorld());
        game.Pass(2);
        studio.Capture("start");

        var (camera, map) = (GameCamera.Self, GameMap.Current);
        // A radius of twice the map's width, from cell zero, reaches past the far side and
        // uncovers the ground for the later captures.
        MapManager.Instance.ShowMaskByCircle(Cell.Zero, map.MapScale.X * 2, isLow: false);
        // The grass area with the most cells is taken as the island, and the cell halfway through
        // its list as the point to look at. The world needs at least one grass area.
        var island = map
            .TerrainAreas.Values.Where(area => area.Kind == MapUnitType.Grass)
            .MaxBy(area => area.Units.Count)!;
        (camera.IsStop, camera.Position, camera.Size) = (true, island.Units[island.Units.Count / 2].Position, 25);
        game.Pass(2);
        studio.Capture("island");

        (game.World.Environment.IsSnow, camera.Size) = (true, 10);
        // The snow flag alone is not enough: as in Weathers, the change is announced before time
        // passes.
        game.World.Environment.AnnounceWeather();
        game.Pass(12);
        studio.Capture("snowed-in");
        // Ends the snow before the last picture, which shows the map from its middle at half its
        // height plus 2.
        game.World.Environment.RecoverNormal();
        game.World.Environment.AnnounceWeather();

        (camera.Position, camera.Size) = ((Vector2)map.MapScale / 2, map.MapScale.Y / 2 + 2);
        game.Step(2);
        studio.Capture("whole");
    }

    private static void Sky(Studio studio)
    {
        var game = OffAnIsland(studio);
        studio.Capture("day");
        game.SetDay(0.8f);
        // Time for the scene to turn to night after the jump from 0.3 to 0.8.
        game.Pass(25);
        studio.Capture("night");

        EnvironmentManager.Instance.CreateLightningBasic(game.Ship.Position + new Vector2(-7, -2), out _);
        game.Step(5);
        studio.Capture("lightning");

        game.Pass(15);
        Show(studio, game, "aurora", WeatherManager.Instance.EffectPlay("AuroraEventEffect"));
        Show(
            studio,
            game,
            "meteors",
            WeatherManager.Instance.meteorEffect.Instantiate(CameraRender.Instance.SceneObject)
        );
    }

    private static void Marks(Studio studio)
    {
        var game = OffAnIsland(studio);
        var marks = MarkController.Instance;
        OptionMod[] modes = [OptionMod.Destory, OptionMod.Harvest, OptionMod.Attack, OptionMod.Carry, OptionMod.Repair];
        // Five modes at index - 2 stand side by side in row 2, from column -2 to column 2.
        foreach (var (index, mode) in modes.Index())
            marks.CreateOrderMarkPlus(new Cell(index - 2, 2), mode, Vector3.Zero, out _, null, game.Ship.SceneObject);
        game.Spawn<MiniMapMark>("map-mark", 6, 0);
        marks.ShowArrows(game.Crew[0].SceneObject);
        GameCamera.Self.Size = 5;
        // A path set by hand gives the picture a route to draw; only one step follows, before the
        // crew member can walk much of it.
        game.Crew[0].GetPaths = [new(0, 0), new(1, -1), new(2, -1)];
        game.Step();
        CameraRender.Instance.IsHurtScreen = true;
        studio.Capture();
    }

    private static void Seasons(Studio studio)
    {
        var game = OffAnIsland(studio);
        foreach (var season in Enum.GetValues<Season>())
        {
            game.World.SeasonIndex = (int)season;
            game.Pass(1);
            studio.Capture($"{season}");
            // A tip that came up with a season would otherwise stand in the next one's picture;
            // there may be none.
            Stage.Find<EnergyTipPanel>()?.CloseWindow();
        }
    }

    private static void Weathers(Studio studio)
    {
        var game = OffAnIsland(studio);
        var weather = game.World.Environment;
        Under("storm", () => weather.IsRainy = weather.IsWind = true);
        Under("snow", () => weather.IsSnow = true);
        Under("leaves", () => weather.IsFallLeaf = true);
        Under("blossom", () => weather.IsFallFlower = true);
        Under("mist", () => CameraRender.Instance.IsMistyScreen = true);
        // Mist is a flag of the camera, not of the environment that Under resets, so it has to be
        // put out by hand before the effects.
        CameraRender.Instance.IsMistyScreen = false;
        foreach (var name in EventEffects)
            Show(studio, game, name.Replace(" ", ""), WeatherManager.Instance.EffectPlay(name));

        void Under(string moment, Action begin)
        {
            // Starts from normal weather each time, or snow would still fall among the leaves. The
            // flags must be set between this reset and the announcement.
            weather.RecoverNormal();
            begin();
            weather.AnnounceWeather();
            game.Pass(1);
            studio.Capture(moment);
        }
    }

    private static void Show(Studio studio, TestGame game, string moment, SceneObject effect)
    {
        game.Pass(1);
        studio.Capture(moment);
        effect.Destroy();
    }
}
