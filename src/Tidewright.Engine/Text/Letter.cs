namespace Tidewright.Engine.Text;

/// <summary>A character of a text as it is shown, with what the tags round it gave it.</summary>
/// <param name="Source">Where it stands in the string, tags counted.</param>
internal readonly record struct Letter(int Code, int Source, Glyph Glyph, Color? Color, TextEffects Effects)
{
    private const float TabStop = 2;

    public bool IsSpace => Code is ' ' or '\t' or '\r' or '\n' or '\u3000';

    /// <summary>Where the next letter starts when this one starts at x, in ems from the start of the line.</summary>
    public float After(float x) => Code == '\t' ? (MathF.Floor(x / TabStop) + 1) * TabStop : x + Glyph.Advance;
}

/// <summary>How one letter departs from its place and colour in this frame.</summary>
public record struct LetterPose(Color Color)
{
    /// <summary>In shares of the text's size.</summary>
    public Vector2 Offset { get; set; }
    public float Degrees { get; set; }
    public float Scale { get; set; } = 1;
}

/// <summary>Moves, fades or recolours the letters of a <see cref="TextBlock"/> one by one as it is drawn.</summary>
public interface ILetterAnimator
{
    void Pose(int letter, TextEffects effects, ref LetterPose pose);
}
