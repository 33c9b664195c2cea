/*
 * Splits a signal into low, band and high in one pass; Tune must come before the first Pass, as
 * scale is 0 until then, and may be repeated mid-sound because it leaves both states alone.
 */
namespace Tidewright.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float slope,
        damping,
        scale,
        bandState,
        lowState;

    public void Tune(float hz, float q)
    {
        // Capped below half the sample rate, where the tangent runs off to infinity.
        slope = MathF.Tan(MathF.PI * Math.Min(hz, Synthesiser.HighestPitch) / Synthesiser.SampleRate);
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Pass(float sample)
    {
        var high = (sample - (slope + damping) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return (low, band, high);
    }
}
