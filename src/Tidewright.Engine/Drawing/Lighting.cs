/*
 * Prepare returns null where the camera needs no shading, and otherwise a Shade to be multiplied
 * over what is already painted. With no lamp in view that is plain white tinted by the ambient
 * light; the first lamp in view opens a map cleared to that light, to which lamps are added. The
 * map is a pass of its own, so Prepare must come before the shaded pass, and the painter must
 * begin anew after it.
 */
namespace Tidewright.Engine.Drawing;

/// <summary>Night as a small picture of the light, which is multiplied over the lit bands. Daylight costs nothing.</summary>
internal static class Lighting
{
    private const int MapHeight = 144;
    private const float Daylight = 0.99f;

    private static Texture? map;

    /// <summary>Adds the pass that draws the lamps, if any are needed. Only the screen's camera shows lamps.</summary>
    public static Shade? Prepare(DrawList list, Camera camera, Painter painter)
    {
        var ambient = GlobalLight.Ambient;
        if (!camera.isLit || Math.Min(ambient.R, Math.Min(ambient.G, ambient.B)) >= Daylight)
            return null;
        var shade = new Shade(Texture.White, ambient);
        var view = camera.View;
        foreach (var light in PointLight.All)
        {
            if (camera.Target is not null || !camera.Shows(light.SceneObject.Layer) || !light.Bounds.Overlaps(view))
                continue;
            if (shade.Light == Texture.White)
                shade = new Shade(BeginMap(list, camera, painter, ambient), Color.White);
            painter.Picture(SoftPictures.Glow, light.Bounds, light.color.Faded(light.intensity));
        }
        return shade;
    }

    private static Texture BeginMap(DrawList list, Camera camera, Painter painter, Color ambient)
    {
        // A picture of 1920 by 1080 pixels gives a resolution of about 0.133, and so a map of 256
        // by 144.
        var resolution = MapHeight / camera.PixelSize.Y;
        var width = Math.Max(1, Maths.RoundToInt(camera.PixelSize.X * resolution));
        if (map?.Width != width)
            map = Texture.Target(width, MapHeight);
        list.BeginPass(map, ambient);
        list.Blend = Blend.Add;
        painter.Begin(list, camera, resolution);
        return map;
    }

    public readonly record struct Shade(Texture Light, Color Tint)
    {
        public void Apply(DrawList list, Camera camera)
        {
            list.Blend = Blend.Multiply;
            list.Quad(Light, new Rect(0, 0, 1, 1), new Rect(Vector2.Zero, camera.PixelSize), Matrix3x2.Identity, Tint);
        }
    }
}
