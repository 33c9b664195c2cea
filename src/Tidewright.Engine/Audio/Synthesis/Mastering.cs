namespace Tidewright.Engine.Audio;

/// <summary>The last touches to a rendered sound, which keep it from clicking, clipping or blaring.</summary>
internal static class Mastering
{
    private const float RumbleHz = 28;
    private const float RumbleQ = 0.7f;
    private const float ClosingSeconds = 0.01f;

    /// <summary>A held tone seems far louder than a click of the same peak, so its mean is held to this share of the level.</summary>
    private const float SustainedShare = 0.3f;

    private const int LoudnessWindow = Synthesiser.SampleRate / 5;

    /// <summary>Cuts the channels to so many frames, brings them to the level and interleaves them.</summary>
    public static short[] Finish(float[][] channels, int frames, bool loop, float level)
    {
        var loudest = float.Epsilon;
        foreach (var samples in channels)
        {
            RemoveRumble(samples);
            if (loop)
                WrapTail(samples, frames);
            else
                Close(samples.AsSpan(0, frames));
            loudest = Math.Max(loudest, Loudness(samples.AsSpan(0, frames)));
        }

        var result = new short[frames * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        for (var frame = 0; frame < frames; frame++)
            result[frame * channels.Length + channel] = (short)(
                channels[channel][frame] / loudest * level * short.MaxValue
            );
        return result;
    }

    private static void RemoveRumble(float[] samples)
    {
        var filter = new Filter();
        filter.Tune(RumbleHz, RumbleQ);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Pass(samples[i]).High;
    }

    private static void WrapTail(float[] samples, int frames)
    {
        Close(samples);
        for (var i = frames; i < samples.Length; i++)
            samples[i % frames] += samples[i];
    }

    private static void Close(Span<float> samples)
    {
        var count = Math.Min(samples.Length, Synthesiser.SamplesIn(ClosingSeconds));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    private static float Loudness(ReadOnlySpan<float> samples)
    {
        double peak = 0,
            energy = 0,
            mostEnergy = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
            var leaving = i >= LoudnessWindow ? samples[i - LoudnessWindow] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
        }
        return (float)Math.Max(peak, Math.Sqrt(mostEnergy / LoudnessWindow) / SustainedShare);
    }
}
