using System.Diagnostics;
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Bench;

/// <summary>From the main menu to the first frames of a newly generated world.</summary>
public sealed class GenerationBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        foreach (var scale in new[] { MapScaleKind.Standard, MapScaleKind.Enormous })
        {
            using var game = TestGame.AtMenu();
            var clock = Stopwatch.StartNew();
            game.Enter(new WorldChoices { Scale = scale, HasSeaWave = true });
            yield return ($"generate-{scale}-ms".ToLowerInvariant(), clock.Elapsed.TotalMilliseconds);
        }
    }
}
