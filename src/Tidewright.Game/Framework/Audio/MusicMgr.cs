namespace Tidewright.Game.Framework;

/// <summary>Plays the one music track and any number of sounds at the player's volumes, and clears finished sounds away.</summary>
public sealed class MusicMgr : BaseManager<MusicMgr>
{
    private const float HearingRange = 30;

    private readonly List<SoundPlayer> soundList = [];
    private SoundPlayer? bkMusic;
    private SceneObject? soundObj;
    private float bkValue = 1;
    private float soundValue = 1;

    public MusicMgr() => MonoMgr.GetInstance().AddUpdateListener(RemoveFinished);

    public SoundPlayer? BGMAudioSource => bkMusic;
    public float BGMValue => bkValue;
    public float SoundValue => soundValue;

    private SceneObject FlatCarrier => soundObj ??= Persistent("Sound");

    /// <summary>Menu music, which loops. The track that is already playing plays on.</summary>
    public void PlayBKMusic(string name) =>
        LoadTrack(
            name,
            (music, track) =>
            {
                (music.Loops, music.Volume) = (true, bkValue);
                if (music.Sound != track || !music.IsPlaying)
                    Start(music, track);
            }
        );

    /// <summary>World music, whose looping and volume are the caller's to manage.</summary>
    public void PlayBGM(string name, Action? callback = null) =>
        LoadTrack(
            name,
            (music, track) =>
            {
                Start(music, track);
                callback?.Invoke();
            }
        );

    /// <summary>A flat sound by its path, from the next frame on.</summary>
    public void PlaySound(
        string name,
        bool isLoop = false,
        float volumeRate = 1,
        Action<SoundPlayer>? callback = null
    ) => PlaySound(FlatCarrier, name, isLoop, volumeRate, callback);

    /// <summary>A sound by its path, from the host's place and from the next frame on, if the host is still there.</summary>
    public void PlaySound(
        SceneObject host,
        string name,
        bool isLoop = false,
        float volumeRate = 1,
        Action<SoundPlayer>? callback = null
    ) =>
        ResMgr
            .GetInstance()
            .LoadAsync<Sound>(
                name,
                clip =>
                {
                    if (clip is null || !host.Exists())
                        return;
                    var source = PlaySound(host, clip, volumeRate, isLoop);
                    callback?.Invoke(source);
                }
            );

    /// <summary>A flat sound, at once.</summary>
    public void PlaySound(Sound clip, out SoundPlayer source, float volumeRate = 1) =>
        source = PlaySound(FlatCarrier, clip, volumeRate);

    /// <summary>A sound from the host's place, at once.</summary>
    public SoundPlayer PlaySound(SceneObject host, Sound clip, float volumeRate = 1, bool isLoop = false)
    {
        var source = host.Add(
            new SoundPlayer
            {
                Loops = isLoop,
                Volume = soundValue * volumeRate,
                IsPositional = host != soundObj,
                Range = HearingRange,
            }
        );
        Start(source, clip);
        soundList.Add(source);
        return source;
    }

    public void StopSound(SoundPlayer? source)
    {
        if (source is not null && soundList.Remove(source))
            End(source);
    }

    private static void End(SoundPlayer source)
    {
        source.Stop();
        source.RemoveFromObject();
    }

    /// <summary>Ends the sounds of a scene that is being left; a flat loop would otherwise play for ever.</summary>
    public void ClearSound()
    {
        for (var i = soundList.Count - 1; i >= 0; i--)
            if (soundList[i].Loops)
                StopSound(soundList[i]);
    }

    public void ChangeBKValue(float value)
    {
        bkValue = value;
        bkMusic?.Volume = value;
    }

    public void ChangeSoundValue(float value)
    {
        soundValue = value;
        soundList.ForEach(source => source.Volume = value);
    }

    private static SceneObject Persistent(string name)
    {
        var carrier = new SceneObject(name);
        carrier.KeepAcrossScenes();
        return carrier;
    }

    private static void Start(SoundPlayer source, Sound clip)
    {
        source.Sound = clip;
        source.Play();
    }

    private void LoadTrack(string name, Action<SoundPlayer, Sound> play)
    {
        var music = bkMusic ??= Persistent("BKMusic").Add(new SoundPlayer { Loops = true, Volume = bkValue });
        ResMgr
            .GetInstance()
            .LoadAsync<Sound>(
                name,
                track =>
                {
                    if (track is not null)
                        play(music, track);
                }
            );
    }

    // A fight ends several sounds in a frame. The ones that play on are packed at the back as the list is walked, and
    // moved up together once, rather than the rest being searched and moved up for each one that ends.
    private void RemoveFinished()
    {
        var playing = soundList.Count;
        for (var i = soundList.Count - 1; i >= 0; i--)
        {
            var source = soundList[i];
            if (source.IsDestroyed || BaseValueUtil.IsPlayEnd(source))
                End(source);
            else
                soundList[--playing] = source;
        }
        soundList.RemoveRange(0, playing);
    }
}
