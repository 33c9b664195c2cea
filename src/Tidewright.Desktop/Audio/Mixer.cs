using Microsoft.Xna.Framework.Audio;

namespace Tidewright.Desktop.Audio;

/// <summary>Makes the audio device play the engine's voices. Without a device it does nothing.</summary>
internal sealed class Mixer : IDisposable
{
    private const int MostEffects = 48;

    /// <summary>Forty arrows loosed at once should not be forty times as loud as one.</summary>
    private const int MostAlike = 4;

    /// <summary>A sound that could not start in time is dropped once it is this late: seconds, plus a share of its length.</summary>
    private const float LatestStart = 0.2f,
        LatestShare = 0.1f;

    private readonly SampleStore? samples = HasDevice() ? new() : null;
    private readonly List<Voice> voices = [];
    private readonly Dictionary<int, Channel> channels = [];

    /// <summary>Call once a frame, after the engine's step.</summary>
    public void Update()
    {
        if (samples == null)
            return;
        Speakers.Collect(voices);
        foreach (var (id, channel) in channels)
        {
            if (IsListed(id) || channel.IsRingingOut)
                continue;
            channel.Dispose();
            channels.Remove(id);
        }

        foreach (var voice in voices)
            if (!channels.ContainsKey(voice.Id) && MayStart(voice) && samples.Get(voice.Sound) is { } effect)
                channels[voice.Id] = new Channel(effect, voice.Sound);

        var headroom = Headroom();
        foreach (var voice in voices)
            if (channels.TryGetValue(voice.Id, out var channel))
                channel.Follow(voice with { Volume = voice.Volume * headroom });
    }

    public void Dispose()
    {
        foreach (var channel in channels.Values)
            channel.Dispose();
        samples?.Dispose();
    }

    private static bool HasDevice()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception error)
            when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            DevLog.Info("There is no audio device, so the game runs silent.");
            return false;
        }
    }

    /// <summary>Turns everything down while so much sounds at once that the sum could clip.</summary>
    private float Headroom()
    {
        var load = 0f;
        foreach (var voice in voices)
        {
            if (voice.IsPaused || !channels.ContainsKey(voice.Id))
                continue;
            // An effect is loudest at its start.
            var left = voice.Loops || voice.Sound.IsMusic ? 1 : 1 - voice.Position / voice.Sound.Length;
            load += voice.Volume * voice.Sound.Level * left;
        }
        return 1 / Math.Max(1, load);
    }

    private bool IsListed(int id)
    {
        foreach (var voice in voices)
            if (voice.Id == id)
                return true;
        return false;
    }

    private bool MayStart(in Voice voice)
    {
        if (voice.IsPaused)
            return false;
        if (voice.Sound.IsMusic)
            return true;
        var alike = 0;
        foreach (var channel in channels.Values)
            if (channel.Sound == voice.Sound)
                alike++;
        var inTime = voice.Loops || voice.Position < LatestStart + voice.Sound.Length * LatestShare;
        return inTime && alike < MostAlike && channels.Count < MostEffects;
    }
}
