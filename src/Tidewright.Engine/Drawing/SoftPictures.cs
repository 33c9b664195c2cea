namespace Tidewright.Engine.Drawing;

/// <summary>White round pictures, one cell wide, computed rather than drawn: the stuff of lights and particles.</summary>
public static class SoftPictures
{
    private const int Side = 64;

    /// <summary>Full in the middle and fading all the way to the rim.</summary>
    public static Picture Glow { get; } = Round("glow", reach => Fade(0.1f, 1, reach));
    public static Picture Dot { get; } = Round("dot", reach => Fade(0.8f, 0.97f, reach));
    public static Picture Ring { get; } = Round("ring", reach => Fade(0.03f, 0.1f, MathF.Abs(reach - 0.87f)));

    internal static Picture Of(ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Glow => Glow,
            ParticleShape.Ring => Ring,
            _ => Dot,
        };

    private static float Fade(float from, float to, float reach) => 1 - Maths.Ease(Maths.ShareBetween(from, to, reach));

    private static Picture Round(string key, Func<float, float> alphaAt)
    {
        var pixels = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            var fromMiddle = (new Vector2(i % Side, i / Side) + new Vector2(0.5f)) / (Side / 2) - Vector2.One;
            pixels.AsSpan(i * 4, 4).Fill((byte)(alphaAt(fromMiddle.Length()) * 255));
        }
        var texture = Texture.FromPixels(Side, Side, pixels, mipmaps: true);
        return new Picture(key, Vector2.One, new Vector2(0.5f)) { Texture = texture };
    }
}
