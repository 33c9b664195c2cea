/*
 * Captures the widget gallery twice, with the pointer over Recruit and after a click on Season.
 * Both strings match names given in WidgetGallery and must change along with them.
 */
namespace Tidewright.Dev.Gallery;

public sealed class GalleryShot : IShot
{
    public IEnumerable<Shot> Shots() => [new("widgets", Take)];

    private static void Take(Studio studio)
    {
        var host = studio.UseEmptyStage();
        host.Draws = true;
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Gallery").Add<WidgetGallery>();
        host.Hover("Recruit").Run(0.2f);
        studio.Capture();
        host.Click("Season").Run(0.2f);
        studio.Capture("dropdown");
    }
}
