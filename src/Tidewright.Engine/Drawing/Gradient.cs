namespace Tidewright.Engine.Drawing;

/// <summary>Colours that blend into one another, evenly spaced from 0 to 1. Content writes it as a list of colours.</summary>
public sealed class Gradient(params Color[] colors)
{
    /// <summary>The colour at a share, which is held to 0..1.</summary>
    public Color At(float share)
    {
        var place = Maths.Clamp01(share) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }

    /// <summary>The same colours with one alpha throughout.</summary>
    public Gradient WithAlpha(float alpha) => new([.. colors.Select(color => color with { A = alpha })]);

    public static Gradient FromContent(ContentNode node) =>
        ContentBinder.Read<List<Color>>(node) is { Count: > 0 } read
            ? new([.. read])
            : throw node.Error("A gradient needs a colour.");
}
