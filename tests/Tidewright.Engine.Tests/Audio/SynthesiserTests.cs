/*
 * Renders recipes to samples and measures the result, since the sound itself is the thing to
 * check. One test sweeps the whole library through FlawOf, another finds the pitch of a small
 * recipe, and the last expects a broken recipe to be collected as a fault. Shelve wraps a recipe
 * fragment into a complete file for the latter two.
 */
namespace Tidewright.Engine.Tests.Audio;

public class SynthesiserTests
{
    private const string Beep = "instruments: { beep: [{ gain: 1 }] }\n";

    /// <summary>
    /// FlawOf returns null for a good sound and OfType drops the nulls, so a failure lists just the
    /// flawed ones.
    /// </summary>
    [Fact]
    public void Every_sound_is_audible_unclipped_as_long_as_it_says_and_free_of_clicks_at_its_ends() =>
        Assert.Empty(SoundLibrary.All.AsParallel().Select(FlawOf).OfType<string>());

    /// <summary>
    /// The figures fit chord tones counted from 1 at the first root at or above the lowest note.
    /// For Am from C4 up that root is A4, so tone 2 is C5 at 523 Hz; from C3 up it is A3, and tone
    /// 4 is A4.
    /// </summary>
    [Theory]
    [InlineData("notes: A4:2", 440)]
    [InlineData("notes: Bb3:2, shift: 12", 466)]
    [InlineData("figure: '2:2', lowest: C4", 523)]
    [InlineData("figure: '4:2', lowest: C3", 440)]
    public void Notes_and_chord_tones_sound_at_their_pitch(string part, int hz)
    {
        var sound = Shelve(
            $"beats: 2, form: [a], themes: {{ a: {{ chords: Am }} }}, parts: [{{ instrument: beep, {part} }}]"
        )
            .Sounds.Single();

        var second = Synthesiser
            .Render(sound)
            .Where((_, index) => index % 2 == 0)
            .Take(Synthesiser.SampleRate)
            .ToList();

        // A wave rises through zero once a period, so the rises in one second of the left channel
        // give its frequency.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is (< 0, >= 0)), hz - 5, hz + 1);
    }

    [Theory]
    [InlineData("layers: [{ length: 1, pich: [440] }]", "pich")]
    [InlineData("layers: [{ pitch: [440] }]", "no length")]
    [InlineData("layers: [{ length: 1, low: [0] }]", "filters")]
    [InlineData("level: 1.2, layers: [{ length: 1 }]", "level")]
    [InlineData("parts: [{ instrument: tuba, notes: C4 }]", "tuba")]
    [InlineData("parts: [{ instrument: beep, notes: H4 }]", "H4")]
    [InlineData("form: [a], themes: { a: { chords: C, melody: C4 D4 } }, parts: [{ instrument: beep }]", "2 beats")]
    public void A_bad_recipe_is_named_with_its_file_and_line(string recipe, string complaint)
    {
        var fault = Assert.Single(Shelve(recipe).Faults);

        Assert.StartsWith("content/sound/test.yaml:2:", fault);
        Assert.Contains(complaint, fault);
    }

    private static SoundShelf Shelve(string recipe) =>
        new([ContentFile.Parse("sound/test.yaml", $"{Beep}sounds: [{{ key: test, {recipe} }}]")]);

    private static string? FlawOf(Sound sound)
    {
        var samples = Synthesiser.Render(sound);
        // The cast matters: Math.Abs on a short throws for -32768.
        var peak = samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
        var seconds = (float)samples.Length / sound.Channels / Synthesiser.SampleRate;
        if (peak is < 0.03f or > 0.9f || Math.Abs(seconds - sound.Length) > 0.001f)
            return $"{sound} peaks at {peak} over {seconds} s";

        // A seam is clean when its step is like those beside it.
        short[] seam = [.. samples[^400..], .. samples[..400]];
        var steps = seam.Zip(seam.Skip(sound.Channels), (before, after) => Math.Abs(after - before)).ToList();
        // Step 399 leaves the last sample and lands at the start in the same channel. It is
        // removed before the comparison, or it could never exceed the largest step.
        var across = steps[399];
        steps.RemoveAt(399);
        return across > steps.Max() ? $"{sound} jumps by {across} from its end to its start" : null;
    }
}
