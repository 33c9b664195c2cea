using SkiaSharp;

namespace Tidewright.Dev.Lint;

/// <summary>Every SVG file has a size and can be drawn.</summary>
public sealed class PictureCheck : ILintCheck
{
    public IEnumerable<string> Faults() => Picture.All.AsParallel().AsOrdered().Select(FaultOf).OfType<string>();

    private static string? FaultOf(Picture picture)
    {
        using var canvas = new SKNoDrawCanvas(1, 1);
        picture.Source!.Draw(canvas, SKRect.Create(1, 1));
        return picture.Source.Fault;
    }
}
