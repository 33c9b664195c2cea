/*
 * Renders a recipe in a fixed order: layers, the score's notes, reverb, then Mastering, which
 * cuts, levels and interleaves the result. ToneRenderer makes the samples of one tone, and Mix
 * adds them to float channels longer than the sound, so that tails have room. One seeded Random
 * runs through all of it, so adding, dropping or moving a draw changes what is heard after it.
 */
namespace Tidewright.Engine.Audio;

/// <summary>Makes a sound's samples from its recipe. The same recipe always gives the same samples, on any thread.</summary>
public static class Synthesiser
{
    public const int SampleRate = 32000;

    internal const float HighestPitch = 15000;

    /// <summary>The seconds over which a tone that runs right round a loop crosses into its own start.</summary>
    private const float LoopCrossing = 0.25f;

    /// <summary>No player strikes two notes alike: how much softer (a share) and later (seconds) one may be.</summary>
    private const float TouchSpread = 0.18f,
        TimingSpread = 0.008f;

    /// <summary>16-bit samples; the two channels of music alternate, left first.</summary>
    public static short[] Render(Sound sound)
    {
        var recipe = sound.Recipe;
        // The seed is summed by hand because .NET's own string hash differs from one run to the
        // next.
        var random = new Random(recipe.key.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        var channels = new float[sound.Channels][];
        for (var channel = 0; channel < channels.Length; channel++)
            channels[channel] = new float[SamplesIn(Math.Max(sound.Length, sound.RingsFor) + LoopCrossing)];

        foreach (var tone in recipe.layers)
            AddLayer(channels, tone, sound.Length, random);
        AddNotes(channels, sound.Score, random);
        if (recipe.reverb > 0)
            Reverb.Apply(channels, recipe.reverb, recipe.room);
        return Mastering.Finish(channels, SamplesIn(sound.Length), recipe.loop, recipe.level);
    }

    internal static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private static void AddLayer(float[][] channels, SynthTone tone, float loopSeconds, Random random)
    {
        if (tone.length == 0)
        {
            // Rendered a quarter second longer than the loop: of a 2 second loop, the fading last
            // 0.25 seconds are later wrapped onto the rising first 0.25.
            Mix(channels, ToneRenderer.Render(tone, loopSeconds + LoopCrossing, 1, 1, random, LoopCrossing), 0, 1, 0);
            return;
        }

        for (var time = 0; time < tone.times; time++)
        {
            var scale = 1 + tone.spread * (random.NextSingle() * 2 - 1);
            // Falls evenly to the last time: three times with last at 0.4 give 1, 0.7 and 0.4
            // before the spread. The Math.Max keeps a single time from dividing 0 by 0.
            var gain =
                float.Lerp(1, tone.last, time / Math.Max(1f, tone.times - 1)) * (1 - tone.spread * random.NextSingle());
            var at = tone.at + time * tone.every + tone.scatter * random.NextSingle();
            Mix(
                channels,
                ToneRenderer.Render(tone, tone.length, scale, scale, random),
                at,
                gain,
                tone.spread * (random.NextSingle() * 2 - 1)
            );
        }
    }

    private static void AddNotes(float[][] channels, Score score, Random random)
    {
        // Repeated notes of the same length reuse their samples; gain and timing still differ, as
        // they are applied while mixing.
        var rendered = new Dictionary<(SynthTone, int, float), float[]>();
        foreach (var stroke in score.Strokes)
        {
            var gain = stroke.Gain * (1 - TouchSpread * random.NextSingle());
            var at = stroke.At + TimingSpread * random.NextSingle();
            foreach (var tone in stroke.Instrument)
            {
                var seconds = tone.RingFor(stroke.Held);
                if (!rendered.TryGetValue((tone, stroke.Note, seconds), out var samples))
                    rendered[(tone, stroke.Note, seconds)] = samples = ToneRenderer.Render(
                        tone,
                        seconds,
                        Notation.Hz(stroke.Note),
                        1,
                        random
                    );
                Mix(channels, samples, at + tone.at, gain, stroke.Pan);
            }
        }
    }

    private static void Mix(float[][] channels, float[] samples, float at, float gain, float pan)
    {
        for (var channel = 0; channel < channels.Length; channel++)
        {
            // The squares of both shares add up to 2 wherever pan lies from -1 to 1, so the power
            // stays even; the middle gives 1 each.
            var share = gain * (channels.Length == 1 ? 1 : MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan));
            // The start must lie within the channel or AsSpan throws, while a tail that runs past
            // the end is dropped.
            var target = channels[channel].AsSpan(SamplesIn(at));
            for (var i = 0; i < Math.Min(samples.Length, target.Length); i++)
                target[i] += samples[i] * share;
        }
    }
}
