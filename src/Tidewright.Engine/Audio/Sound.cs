namespace Tidewright.Engine.Audio;

/// <summary>
/// A clip that a <see cref="SoundPlayer"/> can play, from the <see cref="SoundLibrary"/>. It holds only its recipe:
/// samples are made by the host that has somewhere to play them.
/// </summary>
public sealed class Sound
{
    /// <exception cref="FormatException">The recipe is faulty.</exception>
    internal Sound(SoundRecipe recipe, Dictionary<string, List<SynthTone>> instruments)
    {
        if (FaultIn(recipe) is { } fault)
            throw new FormatException(fault);
        Recipe = recipe;
        Score = new Score(recipe, instruments);
        var ends = recipe
            .layers.Select(tone => tone.length > 0 ? tone.End : recipe.length)
            .Concat(Score.Strokes.Select(stroke => stroke.End));
        var end = ends.DefaultIfEmpty().Max();
        RingsFor = end + (recipe.reverb > 0 ? recipe.room : 0);
        Length = recipe.loop ? Math.Max(recipe.length, Score.Seconds) : RingsFor;
        if (end <= 0 || Length <= 0)
            throw new FormatException("it has nothing to play, or is a loop without a length");
    }

    public string Key => Recipe.key;

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Music is long and has two channels; an effect has one, so that it can be placed.</summary>
    public bool IsMusic => Recipe.form.Count > 0;

    public int Channels => IsMusic ? 2 : 1;

    /// <summary>What its samples never exceed, where 1 is all that a device can play.</summary>
    public float Level => Recipe.level;

    /// <summary>The share by which a host varies the pitch from one playing to the next.</summary>
    public float Variation => Recipe.vary;

    internal SoundRecipe Recipe { get; }

    internal Score Score { get; }

    /// <summary>The seconds until the last echo is gone, which for a loop is past its length.</summary>
    internal float RingsFor { get; }

    /// <summary>Lets content name a sound by its key.</summary>
    public static Sound? Find(string key) => SoundLibrary.Find(key);

    public override string ToString() => Key;

    private static string? FaultIn(SoundRecipe recipe) =>
        recipe.key.Length == 0 ? "it has no key"
        : recipe.level is not (> 0 and < 1) ? "its level must lie between 0 and 1"
        : recipe.tempo <= 0 || recipe.beats <= 0 || recipe.room <= 0 ? "tempo, beats and room are above 0"
        : recipe.parts.Exists(part => Math.Abs(part.pan) > 1) ? "a pan lies between -1 and 1"
        : recipe.length == 0 && recipe.layers.Exists(tone => tone.length == 0) ? "a layer has no length"
        : recipe.layers.Select(tone => tone.Fault()).FirstOrDefault(fault => fault != null);
}
