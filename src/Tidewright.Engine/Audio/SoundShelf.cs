/*
 * Construction does all the work: it walks the sections of the given content files, fills a table
 * of instruments, then builds each listed sound with that table. Each entry is read inside Try, so
 * one that is refused becomes a line in Faults while the rest still load.
 */
namespace Tidewright.Engine.Audio;

/// <summary>The sounds of a set of files, and what was wrong with those that could not be made.</summary>
internal sealed class SoundShelf
{
    private const string InstrumentSection = "instruments";
    private const string SoundSection = "sounds";

    private readonly Dictionary<string, List<SynthTone>> instruments = [];

    public SoundShelf(List<ContentNode> files)
    {
        foreach (var (name, section) in files.SelectMany(file => file.Fields))
        {
            if (name == InstrumentSection)
                foreach (var (instrument, tones) in section.Fields)
                    Try(tones, instrument, () => AddInstrument(instrument, tones));
            else if (name != SoundSection)
                Faults.Add(section.Fault($"a sound file has no section \"{name}\""));
        }
        // A second pass, so that a sound may use an instrument from a later file.
        foreach (var entry in files.SelectMany(file => file[SoundSection]?.Items ?? []))
            Try(entry, entry["key"]?.Text, () => AddSound(entry));
    }

    public List<Sound> Sounds { get; } = [];

    public Dictionary<string, Sound> ByName { get; } = [];

    public List<string> Faults { get; } = [];

    private void AddInstrument(string name, ContentNode node)
    {
        var tones = ContentBinder.Read<List<SynthTone>>(node);
        if (tones.Select(tone => tone.Fault()).FirstOrDefault(fault => fault != null) is { } fault)
            throw new FormatException(fault);
        // Of two instruments with one name the first stays.
        if (tones.Count == 0 || !instruments.TryAdd(name, tones))
            throw new FormatException("it has no tones, or stands twice");
    }

    private void AddSound(ContentNode entry)
    {
        var sound = new Sound(ContentBinder.Read<SoundRecipe>(entry), instruments);
        // Keys and aliases share one table, so an alias may not equal a key either, its own
        // sound's included.
        if (!ByName.TryAdd(sound.Key, sound) || (sound.Recipe.alias is { } alias && !ByName.TryAdd(alias, sound)))
            throw new FormatException("its name stands twice");
        Sounds.Add(sound);
    }

    private void Try(ContentNode node, string? name, Action add)
    {
        try
        {
            add();
        }
        catch (ContentException error)
        {
            Faults.Add(error.Message);
        }
        catch (FormatException error)
        {
            // A FormatException from the music code doesn't know where it arose, so the node and
            // the name are added here.
            Faults.Add(node.Fault($"{name}: {error.Message}"));
        }
    }
}
