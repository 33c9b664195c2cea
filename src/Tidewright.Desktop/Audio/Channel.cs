using Microsoft.Xna.Framework.Audio;

namespace Tidewright.Desktop.Audio;

/// <summary>One voice while it sounds on the audio device. It starts with the first voice that it follows.</summary>
internal sealed class Channel(SoundEffect effect, Sound sound) : IDisposable
{
    private readonly SoundEffectInstance instance = effect.CreateInstance();
    private readonly float variation = 1 + sound.Variation * (Random.Shared.NextSingle() * 2 - 1);
    private Voice followed;

    public Sound Sound => sound;

    /// <summary>The engine's clock has reached the end while the device, a little late or slow, has not.</summary>
    public bool IsRingingOut =>
        !followed.Loops
        && followed.Position + Time.LongestFrame * followed.Pitch >= sound.Length
        && instance.State == SoundState.Playing;

    public void Follow(in Voice voice)
    {
        if (voice with { Position = followed.Position } != followed)
            Adjust(voice);
        followed = voice;
    }

    public void Dispose()
    {
        instance.Stop();
        instance.Dispose();
    }

    private void Adjust(in Voice voice)
    {
        instance.Volume = voice.Volume;
        instance.Pan = voice.Pan;
        instance.Pitch = Math.Clamp(MathF.Log2(voice.Pitch * variation), -1, 1);
        instance.IsLooped = voice.Loops;
        if (voice.Id != followed.Id)
            instance.Play();
        else if (voice.IsPaused)
            instance.Pause();
        else if (instance.State == SoundState.Paused)
            instance.Resume();
    }
}
