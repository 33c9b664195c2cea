/*
 * Times SaveJson in three passes over the same objects: a first write that keeps its lines, a
 * second write whose text is dropped, and a read that puts the kept lines back into the objects.
 * The order matters, as the first pass also pays for work done only once, such as compiling, and
 * makes the lines that the last one reads.
 */
using System.Diagnostics;

namespace Tidewright.Dev.Bench;

/// <summary>Writing and reading back as many records as a large world has entities.</summary>
public sealed class SaveJsonBenchmark : IBenchmark
{
    private const int Records = 10_000;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        // ToList builds the records before the clock starts, so that their construction is not
        // timed.
        var records = Enumerable.Range(0, Records).Select(index => new Creature(index)).ToList();
        var clock = Stopwatch.StartNew();
        var lines = records.ConvertAll(record => SaveJson.Write(record));
        yield return ("json-first-write-10000-ms", clock.Elapsed.TotalMilliseconds);

        // The method is suspended at each yield with the clock still running; the restart drops
        // the time the caller took.
        clock.Restart();
        records.ForEach(record => SaveJson.Write(record));
        yield return ("json-write-10000-ms", clock.Elapsed.TotalMilliseconds);

        clock.Restart();
        foreach (var (line, record) in lines.Zip(records))
            SaveJson.Overwrite(line, record);
        yield return ("json-read-10000-ms", clock.Elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// Most values follow from the index, so the lines differ: index 9 gives nestID 4 and health 1.
    /// </summary>
    private sealed class Creature(int index)
    {
        [Saved]
        public long entityID = index,
            nestID = index / 2;

        [Saved]
        public Vector3 position = new(index / 7f, index / 3f, 0),
            rotation,
            scale = Vector3.One;

        [Saved]
        public float health = index / 9f,
            healthMax = 100,
            age = index / 11f,
            temperature = 21.5f,
            timer;

        [Saved]
        public bool isInShip,
            isDead,
            isWild = true;

        [Saved]
        public string title = "Sea turtle";

        [Saved]
        public List<int> buffs = [1, 2, 3];
    }
}
