namespace Tidewright.Engine.Text;

/// <summary>
/// Puts glyphs into a draw list. Upright text of ordinary size is set pixel for pixel; text that is turned, stretched
/// or very large is scaled from an image of about its size.
/// </summary>
internal struct GlyphPen
{
    private const float SmallestPixelSize = 2;
    private const float LargestExactSize = 64;
    private const float LargestImageSize = 256;
    private const float SmallSizeStep = 0.5f;
    private const float LargeSizeStep = 16;
    private const float LargestPhasedSize = 32;
    private const float Tolerance = 1e-3f;

    private readonly DrawList list;
    private readonly Matrix3x2 toPixels;
    private readonly Matrix3x2 emsToPixels;
    private readonly float pixelSize;
    private readonly float imageSize;
    private readonly bool isUpright;
    private Vector2 lineStart;

    public GlyphPen(DrawList list, in Matrix3x2 toPixels, float size)
    {
        (this.list, this.toPixels) = (list, toPixels);
        emsToPixels = toPixels * size;
        emsToPixels.Translation = Vector2.Zero;
        pixelSize = Math.Max(emsToPixels.X.Length(), emsToPixels.Y.Length());
        isUpright = emsToPixels.M11 > pixelSize - Tolerance && emsToPixels.M22 > pixelSize - Tolerance;
        imageSize =
            pixelSize <= LargestExactSize
                ? MathF.Round(pixelSize / SmallSizeStep) * SmallSizeStep
                : Math.Min(MathF.Ceiling(pixelSize / LargeSizeStep) * LargeSizeStep, LargestImageSize);
    }

    /// <summary>With a colour here it draws the rims of glyphs instead of the glyphs.</summary>
    public Color? Outline { get; init; }
    public readonly bool IsLegible => pixelSize >= SmallestPixelSize;

    private readonly bool IsExact => isUpright && pixelSize <= LargestExactSize;

    /// <summary>Moves to the start of a baseline; false when the whole line is clipped away.</summary>
    public bool BeginLine(Vector2 start)
    {
        lineStart = Vector2.Transform(start, toPixels);
        if (IsExact)
            lineStart = Vector2.Round(lineStart);
        var reach = pixelSize * TextBlock.LineSpacing;
        return !isUpright
            || list.Clip is not { } clip
            || lineStart.Y > clip.Y - reach && lineStart.Y < clip.Top + reach;
    }

    /// <summary>Draws a glyph x ems along the line; its pose turns and scales it about the given height.</summary>
    public readonly void Draw(Glyph glyph, float x, float middleHeight, in LetterPose pose)
    {
        if (glyph.IsBlank || pose.Color.A <= 0)
            return;
        var phase = 0;
        Matrix3x2 placement;
        if (IsExact && pose is { Degrees: 0, Scale: 1 } && pose.Offset == Vector2.Zero)
        {
            var phases = imageSize <= LargestPhasedSize ? GlyphAtlas.Phases : 1;
            (var whole, phase) = Math.DivRem(Maths.RoundToInt(x * pixelSize * phases), phases);
            placement = Matrix3x2.CreateTranslation(lineStart.X + whole, lineStart.Y);
        }
        else
        {
            var middle = new Vector2(glyph.Advance / 2, middleHeight);
            placement =
                Matrix3x2.CreateScale(1 / imageSize)
                * Matrix3x2.CreateScale(pose.Scale, middle)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Degrees), middle)
                * Matrix3x2.CreateTranslation(pose.Offset.X + x, pose.Offset.Y)
                * emsToPixels;
            placement.Translation += lineStart;
        }
        var image = GlyphAtlas.ImageOf(glyph, imageSize, phase, Outline is not null);
        list.Quad(image.Texture, image.Uv, image.Area, placement, Outline?.Faded(pose.Color.A) ?? pose.Color);
    }
}
