/*
 * Captures the demo scene before and after one click, on which DemoScene switches from night to
 * day.
 */
namespace Tidewright.Dev.Demo;

public sealed class DemoShot : IShot
{
    public IEnumerable<Shot> Shots() => [new("demo", NightAndDay)];

    private static void NightAndDay(Studio studio)
    {
        var host = studio.UseEmptyStage();
        DemoScene.Open();
        studio.Capture("night");
        host.Click(Vector2.Zero);
        studio.Capture("day");
    }
}
