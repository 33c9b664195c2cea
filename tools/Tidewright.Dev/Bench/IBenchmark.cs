namespace Tidewright.Dev.Bench;

/// <summary>One measurement of <c>./dev bench</c>.</summary>
public interface IBenchmark
{
    /// <summary>Each figure's name ends in its unit, as in "engine-frame-ms".</summary>
    IEnumerable<(string Name, double Value)> Measure();
}
