/*
 * Builds a scene of land, ship and sea objects on a headless host, then times its frames on the
 * clock and counts the bytes they allocate. Measure creates the host first, since the scene is
 * built into it, and runs the warm-up frames before it takes any reading. The small components at
 * the end give the objects work: Ticker runs every frame, Sensor also answers overlaps, and
 * Circler steers a Body.
 */
using System.Diagnostics;

namespace Tidewright.Dev.Bench;

/// <summary>
/// The engine's own cost of a headless frame: 10,000 objects, of which 1,000 are active and 300 of those are sensors,
/// round a ship of 500 decks that sails in circles off the land of a 300 by 300 map.
/// </summary>
public sealed class EngineFrameBenchmark : IBenchmark
{
    /// <summary>
    /// The active 1,000 are 500 decks, 300 sensors and 200 things, 100 of them swimmers. The land
    /// and the ship's own object come on top.
    /// </summary>
    private const int ObjectCount = 10_000;
    private const int ActiveCount = 1_000;
    private const int SensorCount = 300;
    private const int SwimmerCount = 100;
    private const int HullWidth = 25;
    private const int HullCells = 500;
    private const int MapSide = 300;
    private const int ActiveRadius = 50;
    private const int WarmUpFrames = 3_000;
    private const int TimedFrames = 3_000;

    private static readonly Vector2 Middle = new(MapSide / 2);

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = new HeadlessHost(typeof(EngineFrameBenchmark).Assembly);
        RaiseLand();
        LaunchShip();
        FillSea();
        host.Step(WarmUpFrames);

        // Counts the bytes of this thread only, so work that the engine gave to other threads
        // would not show.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        host.Step(TimedFrames);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Both numbers are integers, so the division below drops the fraction: under 3,000 bytes
        // in all would be reported as 0.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return
        [
            ("engine-frame-ms", milliseconds / TimedFrames),
            ("engine-frame-garbage-bytes", allocated / TimedFrames),
        ];
    }

    private static void RaiseLand()
    {
        var land = new SceneObject("Land").Add<CellCollider>();
        for (var i = 0; i < MapSide * MapSide; i++)
        {
            var cell = new Cell(i % MapSide, i / MapSide);
            // Islands rise where both waves are near their peaks or both near their troughs. Cell
            // (14, 11) gives nearly 1 and is land, while cells within 40 of the middle stay water
            // for the ship.
            var isIsland = MathF.Sin(cell.X / 9f) * MathF.Sin(cell.Y / 7f) > 0.5f;
            land.Set(cell, isIsland && Middle.DistanceTo(cell) > ActiveRadius * 0.8f);
        }
    }

    private static void LaunchShip()
    {
        var ship = new SceneObject("Ship") { Position = Middle };
        ship.Add(new Body { Carries = true, Mass = HullCells });
        ship.Add<Circler>();
        var hull = ship.Add<CellCollider>();
        for (var i = 0; i < HullCells; i++)
        {
            // The hull fills 20 rows of 25 cells, each with a deck object at the same place.
            var cell = new Cell(i % HullWidth, i / HullWidth);
            hull.Set(cell);
            var deck = new SceneObject("Deck", ship) { LocalPosition = cell };
            deck.Add(new BoxCollider { IsTrigger = true });
            deck.Add<Ticker>();
        }
        // Half of the sensors ride on the ship. A pick may fall on a sensor added earlier, but
        // that one lies on a deck's place too.
        for (var i = 0; i < SensorCount / 2; i++)
            AddSensor(ship, Chance.Pick(ship.Children).LocalPosition);
    }

    private static void FillSea()
    {
        for (var i = 0; i < SensorCount / 2; i++)
            AddSensor(null, Middle + Chance.InCircle(ActiveRadius));
        // 200 of the 9,200 things are active. They lie within 50 of the middle, the resting ones
        // within 150.
        var activeCount = ActiveCount - HullCells - SensorCount;
        for (var i = 0; i < ObjectCount - HullCells - SensorCount; i++)
        {
            var isActive = i < activeCount;
            var thing = new SceneObject("Thing") { IsActiveSelf = isActive };
            thing.Position = Middle + Chance.InCircle(isActive ? ActiveRadius : MapSide / 2);
            // The first 100 things are swimmers with solid colliders, and the rest are triggers.
            // The swimmers are also active, because 100 is below the 200 active ones.
            thing.Add(new CircleCollider { IsTrigger = i >= SwimmerCount });
            thing.Add<Ticker>();
            if (i >= SwimmerCount)
                continue;
            thing.Add<Body>();
            thing.Add<Circler>();
        }
    }

    /// <summary>
    /// Without a parent the local position is the position in the world, so one method serves both
    /// ship and sea.
    /// </summary>
    private static void AddSensor(SceneObject? parent, Vector2 place)
    {
        var sensor = new SceneObject("Sensor", parent) { LocalPosition = place };
        sensor.Add(new CircleCollider { IsTrigger = true, Radius = 2 });
        sensor.Add<Sensor>();
    }

    private class Ticker : Component
    {
        protected float Total { get; set; }

        protected override void OnFrame() => Total += Position.X;
    }

    private sealed class Sensor : Ticker
    {
        protected override void OnOverlapStay(Collider other) => Total++;
    }

    private sealed class Circler : Component
    {
        private const float Speed = 2;
        private const float DegreesPerSecond = 30;

        private float heading = Chance.Range(0f, 360f);

        /// <summary>
        /// At 30 degrees a second a circle takes 12 seconds and, at speed 2, is 24 long, so the
        /// object stays within about 8 of its start unless pushed. Require needs a Body on the same
        /// object.
        /// </summary>
        protected override void OnFrame() =>
            Require<Body>().Velocity = Maths.Direction(heading += DegreesPerSecond * Time.Delta) * Speed;
    }
}
