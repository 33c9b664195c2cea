/*
 * Renders the sounds whose key starts with an optional prefix and writes each to its own WAV file
 * in the given folder. Run picks the sounds and hands them to WriteWav in parallel, then prints
 * the library's faults; any fault makes the exit code 1, though the files are written all the
 * same.
 */
using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace Tidewright.Dev.Listen;

/// <summary>Writes sounds as WAV files, to hear a recipe without finding it in the game.</summary>
public sealed class ListenCommand : ICommand
{
    /// <summary>
    /// Counts what follows the size field besides the samples: 4 for WAVE, 8 + 16 for the format
    /// chunk and 8 for the head of the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;

    public string Usage => "listen DIR [PREFIX]";
    public string Purpose => "writes the sounds as WAV files";

    public int Run(string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
            return this.Misused();
        Directory.CreateDirectory(arguments[0]);
        var sounds = SoundLibrary
            .All.Where(sound => sound.Key.StartsWith(arguments.ElementAtOrDefault(1) ?? ""))
            .ToList();
        // Sounds are written at the same time, so keys must still differ once "/" has become "-":
        // ui/click goes to ui-click.wav.
        Parallel.ForEach(
            sounds,
            sound => WriteWav(Path.Combine(arguments[0], sound.Key.Replace('/', '-') + ".wav"), sound)
        );
        foreach (var fault in SoundLibrary.Faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"listen: {sounds.Count} sounds");
        return SoundLibrary.Faults.Count == 0 ? 0 : 1;
    }

    private static void WriteWav(string path, Sound sound)
    {
        var samples = MemoryMarshal.AsBytes(Synthesiser.Render(sound).AsSpan());
        // One sample for every channel: 2 bytes for mono, 4 for stereo. The byte rate below is
        // built on it.
        var frameBytes = (short)(sound.Channels * sizeof(short));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write((short)sound.Channels);
        file.Write(Synthesiser.SampleRate);
        file.Write(Synthesiser.SampleRate * frameBytes);
        file.Write(frameBytes);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
