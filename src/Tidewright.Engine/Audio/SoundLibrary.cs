namespace Tidewright.Engine.Audio;

/// <summary>
/// Every sound under content/sound/, read on first use. A file there has <c>sounds</c> (see <see cref="SoundRecipe"/>)
/// and <c>instruments</c> (names with their lists of <see cref="SynthTone"/>), which any file's sounds may play.
/// </summary>
public static class SoundLibrary
{
    private static readonly Lazy<SoundShelf> Shelf = new(() =>
        new(ContentFolder.Files("sound", "*.yaml").ConvertAll(ContentFile.Load))
    );

    public static IReadOnlyList<Sound> All => Shelf.Value.Sounds;

    /// <summary>A line for each faulty recipe, which is left out of the library.</summary>
    public static IReadOnlyList<string> Faults => Shelf.Value.Faults;

    /// <summary>The sound with that key or alias.</summary>
    public static Sound? Find(string key) => Shelf.Value.ByName.GetValueOrDefault(key);

    /// <summary>A sound that must exist.</summary>
    public static Sound Named(string key) =>
        Find(key) ?? throw new KeyNotFoundException($"There is no sound \"{key}\".");
}
