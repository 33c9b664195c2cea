using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tidewright.Engine.Drawing;

/// <summary>A drawing on disk. Only its root element is read until somebody wants its pixels.</summary>
public sealed class SvgFile
{
    private readonly string path;

    public SvgFile(string path)
    {
        this.path = path;
        try
        {
            ReadRoot();
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            Fault = Describe(error);
        }
    }

    /// <summary>In the drawing's own units.</summary>
    public Vector2 Size { get; private set; } = new(Picture.UnitsPerCell);

    /// <summary>In shares of the size, from the lower left corner.</summary>
    public Vector2 Pivot { get; private set; } = new(0.5f);

    /// <summary>What has been found wrong with the file so far, opening with "file:line:".</summary>
    public string? Fault { get; private set; }

    /// <summary>Stretches the drawing over an area. A broken file shows as a magenta patch and gets a <see cref="Fault"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        try
        {
            using var svg = new SKSvg();
            var drawing = svg.Load(path) ?? throw new FormatException("there is nothing to draw");
            canvas.Translate(area.Location);
            canvas.Scale(area.Width / drawing.CullRect.Width, area.Height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
        catch (Exception error)
        {
            Fault ??= Describe(error);
            canvas.DrawColor(SKColors.Magenta);
        }
    }

    private static float[] Numbers(string? text) =>
        Array.ConvertAll(
            (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    private void ReadRoot()
    {
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        if (Numbers(reader["viewBox"]) is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new FormatException("the root needs a viewBox of four numbers");
        Size = new Vector2(width, height);
        Pivot = Numbers(reader["data-pivot"]) switch
        {
            [] => Pivot,
            [var x, var y] => new Vector2((x - left) / width, 1 - (y - top) / height),
            _ => throw new FormatException("data-pivot needs two numbers"),
        };
    }

    private string Describe(Exception error) =>
        $"{ContentFolder.Relative(path)}:{(error as XmlException)?.LineNumber ?? 1}: {error.Message}";
}
