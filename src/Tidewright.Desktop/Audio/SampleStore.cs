using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Microsoft.Xna.Framework.Audio;

namespace Tidewright.Desktop.Audio;

/// <summary>
/// The sounds as the audio device holds them. They are synthesised off the main thread: the effects in the background
/// from the launch on, and a piece of music, or an effect whose turn has not come, when it is first asked for.
/// </summary>
internal sealed class SampleStore : IDisposable
{
    private readonly ConcurrentDictionary<Sound, Task<byte[]>?> rendering = [];
    private readonly Dictionary<Sound, SoundEffect> loaded = [];

    public SampleStore()
    {
        // The content reader belongs to the main thread, so the recipes are read here.
        var sounds = SoundLibrary.All;
        Task.Run(() => RenderEffects(sounds));
    }

    /// <summary>The sound, or null while it is still being made.</summary>
    public SoundEffect? Get(Sound sound)
    {
        if (loaded.TryGetValue(sound, out var effect))
            return effect;
        if (Rendering(sound) is not { IsCompleted: true } samples)
            return null;

        // The entry stays, empty, so that the sound is never made twice.
        rendering[sound] = null;
        return loaded[sound] = new SoundEffect(samples.Result, Synthesiser.SampleRate, (AudioChannels)sound.Channels);
    }

    public void Dispose()
    {
        foreach (var effect in loaded.Values)
            effect.Dispose();
    }

    private Task<byte[]>? Rendering(Sound sound) =>
        rendering.GetOrAdd(
            sound,
            static sound => Task.Run(() => MemoryMarshal.AsBytes(Synthesiser.Render(sound).AsSpan()).ToArray())
        );

    private async Task RenderEffects(IEnumerable<Sound> sounds)
    {
        foreach (var sound in sounds.Where(sound => !sound.IsMusic).OrderBy(sound => sound.Length))
            await (Rendering(sound) ?? Task.CompletedTask);
    }
}
