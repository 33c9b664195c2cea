/*
 * Measures time, allocation and draw-list size per frame for the sample sea with extra sprites
 * scattered over it. One host runs the scene twice for the same number of frames, and only the
 * second run is measured. The figures are computed before the host is disposed.
 */
using System.Diagnostics;
using Tidewright.Dev.Bench;

namespace Tidewright.Dev.Scenery;

/// <summary>What the draw list of the sample sea costs at the widest zoom, with a thousand swaying sprites in view.</summary>
public sealed class SceneryBenchmark : IBenchmark
{
    private const int Frames = 300;
    private const int Sprites = 1000;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = new HeadlessHost(typeof(GameApp).Assembly) { Draws = true };
        SampleSea.Build(zoom: 25);
        ContentLibrary.Add(
            "grove.yaml",
            "templates: [{ key: grove-palm, picture: samples/palm, components: { Animator: { use: swaying } } }]"
        );
        for (var i = 0; i < Sprites; i++)
            Template.Named("grove-palm").Instantiate(Chance.InCircle(25));
        // These frames warm the scene up, so that start-up work and first allocations stay out of
        // the measurement.
        host.Step(Frames);

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        host.Step(Frames);
        return
        [
            ("scenery-frame-ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames),
            ("scenery-garbage-bytes", (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames),
            ("scenery-quads", GameLoop.DrawList.Vertices.Length / 4),
            ("scenery-batches", GameLoop.DrawList.Batches.Length),
        ];
    }
}
