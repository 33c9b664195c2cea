namespace Tidewright.Engine.Text;

public sealed partial class TextBlock
{
    /// <summary>How far the middle of a capital or a Chinese character lies above the baseline, in ems.</summary>
    private const float MiddleHeight = 0.37f;

    private QuadMemo? drawn;
    private DrawnFor? drawnFor;
    private DrawnFor? keptFor;

    /// <summary>Draws the text in its <see cref="Area"/>, which the matrix carries to pixels.</summary>
    /// <param name="color">For letters that no tag colours; its alpha fades all of them.</param>
    public void Draw(DrawList list, in Matrix3x2 toPixels, Color color, ILetterAnimator? animator = null)
    {
        if (Lines.Length == 0 || color.A <= 0)
            return;
        var pen = new GlyphPen(list, toPixels, shownSize);
        if (!pen.IsLegible)
            return;
        if (animator is not null)
        {
            DrawAll(pen, color, animator);
            return;
        }
        // Letters that no animator moves come out the same as long as all that places and colours them is the same.
        var wanted = new DrawnFor(arrangement, Area, Align, toPixels, color, Outline, list.Clip, GlyphAtlas.Generation);
        if (keptFor == wanted)
        {
            drawn!.Replay(list);
            return;
        }
        var since = list.Vertices.Length;
        DrawAll(pen, color, animator: null);
        // Only a drawing made twice running is kept, as one that moves or changes each frame gains nothing by it.
        if (drawnFor == wanted)
        {
            (drawn ??= new()).Keep(list, since);
            keptFor = drawn.IsKept ? wanted : null;
        }
        drawnFor = wanted;
    }

    private void DrawAll(GlyphPen pen, Color color, ILetterAnimator? animator)
    {
        if (Outline is not null)
            DrawLines(pen with { Outline = Outline }, color, animator);
        DrawLines(pen, color, animator);
    }

    private void DrawLines(GlyphPen pen, Color color, ILetterAnimator? animator)
    {
        for (var number = 0; number < lines.Count; number++)
        {
            var (line, box) = (lines[number], BoxOf(number));
            if (!pen.BeginLine(new Vector2(box.X, box.Center.Y - MiddleHeight * shownSize)))
                continue;
            var x = 0f;
            var pose = new LetterPose(color);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                pose = new LetterPose(letter.Color?.Faded(color.A) ?? color);
                animator?.Pose(i, letter.Effects, ref pose);
                pen.Draw(letter.Glyph, x, MiddleHeight, pose);
                x = letter.After(x);
            }
            if (line.HasEllipsis)
                pen.Draw(Ellipsis, x, MiddleHeight, pose);
        }
    }

    /// <summary>What the glyphs that were drawn last depend on, besides the letters and lines themselves.</summary>
    private readonly record struct DrawnFor(
        int Arrangement,
        Rect Area,
        TextAlign Align,
        Matrix3x2 ToPixels,
        Color Color,
        Color? Outline,
        Rect? Clip,
        int AtlasGeneration
    );
}
