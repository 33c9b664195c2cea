/*
 * Plot stores a series and marks the labels stale; it lays out nothing itself. Once a frame
 * Relabel checks that mark and, if it is set, fits both axes and rebuilds the legend and the
 * numbers. The plot field holds the same list of series as the chart, so it paints new points
 * without being handed them, placing them by the axes that Relabel last gave it.
 */
using static Tidewright.Engine.Widgets.Kit;

namespace Tidewright.Engine.Widgets;

/// <summary>Draws series of points as lines over numbered axes that fit them, with a legend.</summary>
public sealed class LineChart : Column
{
    private const int MostSteps = 5;

    private readonly List<Series> series = [];
    private readonly Wrap legend;
    private readonly Field plot;
    private bool areLabelsStale;

    internal LineChart()
    {
        (Background, Padding) = (Theme.WellPlate, 14);
        legend = Append(Wrap().Gap(18).AlignRight());
        // The margins leave room for the numbers, which hang outside the plot's left and bottom
        // edges.
        plot = Append(
            new Field(series)
            {
                MinSize = new(240, 140),
                GrowShare = 1,
                Margins = new(52, 6, 14, 28),
            }
        );
        BindEveryFrame(Relabel);
    }

    /// <summary>Gives the series with this title its points, in order of x, adding the series if it is new.</summary>
    public LineChart Plot(string title, Color color, IEnumerable<Vector2> points)
    {
        var line = new Series(title, color, [.. points]);
        // The title is the key. Replacing in place keeps a series where it was in the legend and
        // in the drawing order.
        var place = series.FindIndex(other => other.Title == title);
        if (place < 0)
            series.Add(line);
        else
            series[place] = line;
        // Only marks, so that several calls in one frame cost a single rebuild.
        areLabelsStale = true;
        return this;
    }

    private void Relabel()
    {
        if (!areLabelsStale)
            return;
        areLabelsStale = false;
        // DefaultIfEmpty supplies one point at (0, 0) when there are none, since Min and Max would
        // throw on an empty list.
        List<Vector2> points = [.. series.SelectMany(line => line.Points).DefaultIfEmpty()];
        plot.X = Axis.Over(points.Min(point => point.X), points.Max(point => point.X), MostSteps * 2);
        // The lower end is never above 0, so heights of positive values can be compared by eye.
        plot.Y = Axis.Over(Math.Min(points.Min(point => point.Y), 0), points.Max(point => point.Y), MostSteps);
        Empty(legend);
        Empty(plot);
        foreach (var line in series)
            legend.Append(Row(Dot(line.Color), Label(line.Title).Small()).Gap(6));
        for (var i = 0; i <= plot.X.Steps; i++)
            Mark(plot.X, i, new Anchor(i / (float)plot.X.Steps, 0), pivot: new(0.5f, 1));
        for (var i = 0; i <= plot.Y.Steps; i++)
            Mark(plot.Y, i, new Anchor(0, i / (float)plot.Y.Steps), pivot: new(1, 0.5f));
        StartNewChildren();

        static void Empty(Widget holder)
        {
            // Children is read anew on each turn, so the loop ends only because DestroyNow removes
            // the child at once.
            while (holder.SceneObject.Children is [.., var last])
                last.DestroyNow();
        }
    }

    private void Mark(Axis axis, int step, Anchor anchor, Vector2 pivot)
    {
        var value = axis.Min + axis.Step * step;
        // Steps are whole numbers and the range starts on a multiple of one, so rounding loses
        // nothing: with steps of 2000 the texts are 0, 2k, 4k.
        var text = axis.Step >= 1000 && value != 0 ? $"{value / 1000:0}k" : $"{value:0}";
        plot.Append(Label(text).Small().Dim().Margin(8, 4).At(anchor)).Pivot = pivot;
    }

    private sealed record Series(string Title, Color Color, Vector2[] Points);

    /// <summary>A range in whole steps of 1, 2 or 5 times a power of ten.</summary>
    private readonly record struct Axis(float Min, float Step, int Steps)
    {
        /// <summary>
        /// For 0 to 230 in 5 steps, rough is 46 and power 10; the ratio 4.6 goes up to 5, so the
        /// step is 50 and the axis runs from 0 to 250. Rounding the start down can add a step: 30
        /// to 230 in 10 gives steps of 20 from 20, 11 of them.
        /// </summary>
        public static Axis Over(float low, float high, int mostSteps)
        {
            // At least 1, so that equal ends still give a step above zero and the logarithm stays
            // finite.
            var rough = Math.Max((high - low) / mostSteps, 1);
            var power = MathF.Pow(10, MathF.Floor(MathF.Log10(rough)));
            var step =
                power
                * (rough / power) switch
                {
                    <= 1 => 1,
                    <= 2 => 2,
                    <= 5 => 5,
                    _ => 10,
                };
            var min = MathF.Floor(low / step) * step;
            return new Axis(min, step, Math.Max((int)MathF.Ceiling((high - min) / step), 1));
        }

        public float ShareOf(float value) => (value - Min) / (Step * Steps);
    }

    private sealed class Field(List<Series> series) : Widget
    {
        private const int MostDots = 32;

        /// <summary>
        /// Valid ranges from the start, so that painting before the first Relabel does not divide
        /// by zero.
        /// </summary>
        public Axis X { get; set; } = new(0, 1, 1);
        public Axis Y { get; set; } = new(0, 1, 1);

        protected override void Paint(in Brush brush)
        {
            for (var i = 0; i <= Y.Steps; i++)
                brush.Fill(
                    new Rect(0, Bounds.Height * i / Y.Steps, Bounds.Width, 1),
                    Theme.Edge.Faded(i == 0 ? 1 : 0.4f)
                );
            foreach (var (_, color, points) in series)
                for (var i = 0; i < points.Length; i++)
                {
                    // Each segment joins a point to the one before it, so a lone point shows only
                    // as a dot.
                    if (i > 0)
                        brush.Line(Place(points[i - 1]), Place(points[i]), 3, color);
                    if (points.Length <= MostDots)
                        brush.Disc(Place(points[i]), 4.5f, color);
                }
        }

        /// <summary>
        /// Share 0 falls on the left or bottom edge and 1 on the last step of the axis.
        /// </summary>
        private Vector2 Place(Vector2 point) => new Vector2(X.ShareOf(point.X), Y.ShareOf(point.Y)) * Bounds.Size;
    }
}
