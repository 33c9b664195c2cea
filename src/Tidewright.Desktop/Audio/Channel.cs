using Microsoft.Xna.Framework.Audio;

namespace Tidewright.Desktop.Audio;

/// <summary>One voice while it sounds on the audio device.</summary>
internal sealed class Channel : IDisposable
{
    private readonly SoundEffectInstance instance;
    private readonly float variation;
    private Voice followed;

    public Channel(SoundEffect effect, in Voice voice)
    {
        instance = effect.CreateInstance();
        variation = 1 + voice.Sound.Variation * (Random.Shared.NextSingle() * 2 - 1);
        Follow(voice);
        instance.Play();
    }

    public Sound Sound => followed.Sound;

    public void Follow(in Voice voice)
    {
        if (voice with { Position = followed.Position } == followed)
            return;
        instance.Volume = voice.Volume;
        instance.Pan = voice.Pan;
        instance.Pitch = Math.Clamp(MathF.Log2(voice.Pitch * variation), -1, 1);
        instance.IsLooped = voice.Loops;
        if (voice.IsPaused && !followed.IsPaused)
            instance.Pause();
        else if (!voice.IsPaused && instance.State == SoundState.Paused)
            instance.Resume();
        followed = voice;
    }

    public void Dispose()
    {
        instance.Stop();
        instance.Dispose();
    }
}
