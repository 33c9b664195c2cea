/*
 * Render builds a tone in short blocks: for each block it works out pitch, bend, envelope and
 * filter tuning, and for each sample it advances the phases, takes the wave, filters it and
 * applies the level. Phases count cycles from 0 to 1, not radians. Phases, filters and level are
 * locals carried from block to block, so a new block doesn't click and calls share no state but
 * the Random they are given.
 */
namespace Tidewright.Engine.Audio;

/// <summary>Turns one <see cref="SynthTone"/> into samples.</summary>
internal static class ToneRenderer
{
    /// <summary>Curves and wobbles move slowly, so they are worked out once for this many samples.</summary>
    private const int ControlStep = 16;

    private const float FlatQ = 0.707f;
    private const float Step = 1f / Synthesiser.SampleRate;

    /// <summary>The tone with its peak at its gain, whatever its filters took away.</summary>
    /// <param name="pitchScale">Multiplies the pitch curve.</param>
    /// <param name="filterScale">Multiplies the filter curves.</param>
    /// <param name="fade">Replaces the attack and the release, when above 0.</param>
    public static float[] Render(
        SynthTone tone,
        float seconds,
        float pitchScale,
        float filterScale,
        Random random,
        float fade = 0
    )
    {
        var samples = new float[Synthesiser.SamplesIn(seconds)];
        Filter low = default,
            high = default,
            band = default;
        float phase = 0,
            bendPhase = 0,
            peak = 0,
            level = 0;
        for (var start = 0; start < samples.Length; start += ControlStep)
        {
            var end = Math.Min(start + ControlStep, samples.Length);
            var time = end * Step;
            var progress = (float)end / samples.Length;
            var wobble = 1 + tone.vibrato[1] * MathF.Sin(MathF.Tau * tone.vibrato[0] * time);
            // The cap keeps a step under half a cycle, at most 15000 / 32000 or about 0.47,
            // however far the scale and the wobble push the pitch.
            var advance = Math.Min(Glide(tone.pitch, progress) * pitchScale * wobble, Synthesiser.HighestPitch) * Step;
            // The depth is in radians, and dividing by Tau turns it into cycles like the phase.
            var bend = tone.fm[1] * Dying(time, tone.fm[2]) / MathF.Tau;
            // The envelope is taken at the block's end and reached in even steps, as a jump every
            // 16 samples would buzz. In the last block no time is left, so the level comes down to
            // 0.
            var levelStep =
                (Envelope(tone, time, (samples.Length - end) * Step, progress, fade) - level) / (end - start);
            if (tone.low.Length > 0)
                low.Tune(Glide(tone.low, progress) * filterScale, FlatQ);
            if (tone.high.Length > 0)
                high.Tune(Glide(tone.high, progress) * filterScale, FlatQ);
            if (tone.band.Length > 0)
                band.Tune(Glide(tone.band, progress) * filterScale, tone.q);

            for (var i = start; i < end; i++)
            {
                phase = Wrap(phase + advance);
                bendPhase = Wrap(bendPhase + advance * tone.fm[0]);
                var bent = bend == 0 ? phase : Wrap(phase + bend * MathF.Sin(MathF.Tau * bendPhase));
                var sample = Wave(tone.wave, bent, advance, random);
                if (tone.low.Length > 0)
                    sample = low.Pass(sample).Low;
                if (tone.high.Length > 0)
                    sample = high.Pass(sample).High;
                if (tone.band.Length > 0)
                    sample = band.Pass(sample).Band;
                level += levelStep;
                samples[i] = sample * level;
                peak = Math.Max(peak, Math.Abs(samples[i]));
            }
        }

        // The peak is known only once all samples are made, hence a second pass; a silent tone is
        // left alone rather than divided by 0.
        for (var i = 0; peak > 0 && i < samples.Length; i++)
            samples[i] *= tone.gain / peak;
        return samples;
    }

    private static float Envelope(SynthTone tone, float time, float left, float progress, float fade)
    {
        var edges =
            Math.Min(1, time / (fade > 0 ? fade : tone.attack)) * Math.Min(1, left / (fade > 0 ? fade : tone.release));
        // Two noises that cross keep their power, where two waves in step keep their height.
        if (fade > 0 && tone.wave == Waveform.Noise)
            edges = MathF.Sqrt(edges);
        // Swings between 1 and 1 minus the depth, starting at 1: a depth of 0.4 dips to 0.6 and
        // never gets louder.
        var flutter = 1 - tone.tremolo[1] * (1 - MathF.Cos(MathF.Tau * tone.tremolo[0] * time)) / 2;
        var (from, to, share) = tone.swell.Length > 0 ? Between(tone.swell, progress) : (1, 1, 0);
        return edges * flutter * Dying(time, tone.decay) * float.Lerp(from, to, share);
    }

    /// <summary>
    /// The square is one saw less another half a cycle on, so it inherits their rounded jumps: at
    /// phase 0.25 that is -0.5 - 0.5, or -1.
    /// </summary>
    private static float Wave(Waveform wave, float phase, float advance, Random random) =>
        wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            Waveform.Square => Saw(phase, advance) - Saw(Wrap(phase + 0.5f), advance),
            Waveform.Saw => Saw(phase, advance),
            _ => random.NextSingle() * 2 - 1,
        };

    /// <summary>A ramp whose jump is rounded over two samples, which would otherwise whistle at high pitches.</summary>
    private static float Saw(float phase, float advance)
    {
        // Nonzero just after the jump, as the next line is just before it, each within one step.
        // With a step of 0.1, phase 0.05 gives -0.65 in place of -0.9. The step must be above 0.
        var after = Math.Max(0, 1 - phase / advance);
        var before = Math.Max(0, 1 - (1 - phase) / advance);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static float Dying(float time, float decay) => decay > 0 ? MathF.Exp(-time / decay) : 1;

    /// <summary>
    /// Floor rounds down, so a phase bent below 0 comes back in range too: -0.25 becomes 0.75.
    /// </summary>
    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>A frequency along a curve, moving by even musical steps.</summary>
    private static float Glide(float[] curve, float progress)
    {
        var (from, to, share) = Between(curve, progress);
        // Halfway from 100 to 400 Hz is 200, an octave from either end, not 250. The ratio needs
        // values above 0, which SynthTone.Fault checks.
        return from == to ? from : from * MathF.Pow(to / from, share);
    }

    private static (float From, float To, float Share) Between(float[] curve, float progress)
    {
        // Three values at progress 0.75 give place 1.5, halfway from the second to the third. At
        // progress 1 the index is already the last, so the next one is held inside the array.
        var place = progress * (curve.Length - 1);
        var index = (int)place;
        return (curve[index], curve[Math.Min(index + 1, curve.Length - 1)], place - index);
    }
}
