/*
 * Sets up hostile encounters round a small ship and photographs them: a raid, boarders, nests and
 * lairs, and sea hazards. Each scene starts from Stage, which fixes the time of day, uncovers the
 * map and frames the ship, and then spawns its own creatures. Raid waits for conditions in the
 * game, while the other scenes run for set times so that their effects are caught partway.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>A raid from its warning to its end, boarders, the natives of the islands and the hazards of the sea.</summary>
public sealed class HostileShots : IShot
{
    private static readonly string[] Ashore =
    [
        "merman-nest",
        "spider-nest",
        "parasite-nest",
        "bone-spear",
        "stone-beetle",
        "ice-worm",
        "magma-crack",
        "hell-crack",
        "ice-hive",
    ];

    private static readonly string[] Afloat =
    [
        "gas-spring",
        "oil-seep",
        "fire-reef",
        "sea-spider-nest",
        "shark-den",
        "coral-worm",
        "sea-glowworm",
        "inkfish",
    ];

    public IEnumerable<Shot> Shots() =>
        [
            new("hostiles/raid", Raid),
            new("hostiles/pirates", Pirates),
            new("hostiles/lairs", Lairs),
            new("hostiles/hazards", Hazards),
        ];

    private static TestGame Stage(Studio studio, Func<Cell, MapUnitType>? layout = null)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 3, layout));
        game.SetDay(0.3f);
        // Uncovers a circle of radius 30 round the ship, which takes in the spawn points used
        // below, the farthest being about 12 away.
        MapManager.Instance.ShowMaskByCircle(Cell.Truncate(game.Ship.Position), 30, isLow: false);
        GameCamera.Self.ZoomTo(1, game.Ship.Position);
        return game;
    }

    private static void Raid(Studio studio)
    {
        var game = Stage(studio).WithRaids();
        game.World.nextEnemySumTimer = 6.3f;
        game.SkipToRaid(0.004f);
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.PassUntil(() => game.All<Hostile>().Count > 0, 5);
        game.Run(0.5f);
        studio.Capture("announced");
        // The sea wolf is added only after the announcement is photographed, so it is missing from
        // that picture but there for the fight, which is taken 0.3 seconds after a kill is
        // counted.
        DisasterManager.Instance.CreateEnemyUnit(EntityIds.SeaWolf);
        game.PassUntil(() => game.Kills > 0, 90);
        game.Run(0.3f);
        studio.Capture("fight");
    }

    private static void Pirates(Studio studio)
    {
        var game = Stage(studio);
        game.Spawn<Entity>("pirate-boat", 10, -3);
        game.Spawn<Entity>("warlock", -9, 3);
        game.Spawn<Entity>("eye-monster", -6, -5);
        EnemyRope.OnCreate_Pirate();
        EnemyRope.OnCreate_Spider();
        game.Pass(1);
        // A second pirate starts later than the first pair, so the picture catches boarders at
        // different stages.
        EnemyRope.OnCreate_Pirate();
        game.Run(2.9f);
        studio.Capture();
    }

    private static void Lairs(Studio studio)
    {
        var game = Stage(studio, cell => cell.Y > 4 ? MapUnitType.Grass : MapUnitType.NearSea);
        // Nine keys land on x from -8 to 8, two apart, at y 6, which the layout above makes grass
        // because it lies beyond 4.
        foreach (var (i, key) in Ashore.Index())
            game.Spawn<Entity>(key, i * 2 - 8, 6);
        // Even indices go to x -8 and odd ones to x 8. The whole-number division i / 2 gives both
        // of a pair the same height: indices 2 and 3 both get 2 - 1 * 2.5 = -0.5.
        foreach (var (i, key) in Afloat.Index())
            game.Spawn<Entity>(key, i % 2 * 16 - 8, 2 - i / 2 * 2.5f);
        game.All<LifeNest>()[0].Health = 0;
        game.All<LifeNest>()[0].waitTimer = 700;
        game.Run(1);
        game.HoverWorld(game.All<Seep>()[0].Position).Run(0.8f);
        studio.Capture();
    }

    private static void Hazards(Studio studio)
    {
        var game = Stage(studio);
        game.Spawn<Entity>("whirlpool", -11, 3);
        game.Spawn<GovernmentForceBase>("government-base", 11, 5).CreateTimer = 961;
        game.Spawn<Entity>("falling-star", 7, -5);
        game.Spawn<Entity>("falling-stone", -6, -5);
        SeaWave.Raise(game.OnDeck(-2, 6), EntityIds.GreatWave, Vector2.UnitX);
        game.Pass(1.4f);
        // The mine goes off after the other hazards have had their time, and is photographed 1.05
        // seconds into its blast.
        game.Spawn<DepthBomb>("sea-mine", 4.5f, 0).OnBomb();
        game.Run(1.05f);
        studio.Capture();

        game.Spawn<Entity>("sea-spider-nest", 5, 5).Require<OnlyTipTrigger>().OnCheckTrigger();
        game.Step(20);
        studio.Capture("tip");
    }
}
