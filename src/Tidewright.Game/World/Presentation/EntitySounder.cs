namespace Tidewright.Game.World;

/// <summary>An entity's own sound, played on demand or whenever its object becomes active.</summary>
public sealed class EntitySounder : Component
{
    public Sound? audioClip;
    public float volume = 1;

    /// <summary>Plays whenever the object becomes active.</summary>
    public bool isAwake;
    public bool isLoop;

    /// <summary>Sounds from the parent, and so outlasts its own object.</summary>
    public bool isParent;

    /// <summary>Heard alike everywhere.</summary>
    public bool is2D;

    /// <summary>Silences the music while it plays.</summary>
    public bool isBGMPause;

    public SoundPlayer? AudioSource { get; private set; }

    public void Play()
    {
        Stop();
        if (audioClip is null)
            return;
        var music = MusicMgr.GetInstance();
        if (is2D)
        {
            music.PlaySound(audioClip, out var flat, volume);
            flat.Loops = isLoop;
            AudioSource = flat;
        }
        else
        {
            AudioSource = music.PlaySound(
                isParent ? SceneObject.Parent ?? SceneObject : SceneObject,
                audioClip,
                volume,
                isLoop
            );
        }
        PauseMusic(true);
    }

    public void Stop()
    {
        if (AudioSource is null)
            return;
        MusicMgr.GetInstance().StopSound(AudioSource);
        AudioSource = null;
        PauseMusic(false);
    }

    protected override void OnActivated()
    {
        if (isAwake)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    private void PauseMusic(bool isPaused)
    {
        if (isBGMPause)
            GameAudioManager.Instance.OrNull()?.IsBGMPause = isPaused;
    }
}
