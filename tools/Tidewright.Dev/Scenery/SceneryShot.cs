/*
 * Takes four pictures of one sample sea, changing the same camera and props between captures, so
 * each picture inherits what the earlier ones set. Light and rain come last because nothing
 * removes them.
 */
using Tidewright.Dev.Shots;

namespace Tidewright.Dev.Scenery;

/// <summary>The sample sea by day, close up, from afar and on a rainy night.</summary>
public sealed class SceneryShot : IShot
{
    public IEnumerable<Shot> Shots() => [new("scenery", Take)];

    private static void Take(Studio studio)
    {
        var host = studio.UseEmptyStage();
        var props = SampleSea.Build(zoom: 11);
        for (var frame = 0; frame < 90; frame++)
        {
            // The heading turns a little each frame, from -60 to 29, so the shark's trail is
            // curved.
            props.Find("Shark")!.Position += Maths.Direction(frame - 60) * 0.05f;
            host.Step();
        }
        studio.Capture("day");

        var camera = Camera.Main!;
        (camera.size, camera.Position) = (5, new Vector2(3, 0));
        studio.Capture("near");

        camera.size = 25;
        studio.Capture("far");

        // Only the size goes back to that of the day picture; the camera stays at (3, 0).
        camera.size = 11;
        camera.SceneObject.Add(new GlobalLight { color = Color.Hex(0x9fb4ff), intensity = 0.4f });
        props.Find("Rain")!.IsActiveSelf = true;
        studio.Capture("night");
    }
}
