namespace Tidewright.Engine.Audio;

/// <summary>
/// Plays one <see cref="Sound"/> at a time, flat or from its object's place. It only keeps time, by the real clock,
/// so it plays on while the game is paused and behaves the same without a window. Deactivation stops it.
/// </summary>
public sealed class SoundPlayer : Component
{
    private float markedPosition;
    private double markedAt;
    private Sound? current;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [Content]
    public Sound? Sound { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Content]
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing, above 0: 2 is an octave up and half as long.</summary>
    [Content]
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = value;
        }
    } = 1;

    [Content]
    public bool Loops
    {
        get;
        set
        {
            Mark();
            field = value;
        }
    }

    /// <summary>Heard from its object's place, fading to nothing at <see cref="Range"/> from the listener.</summary>
    [Content]
    public bool IsPositional { get; set; }

    [Content]
    public float Range { get; set; } = 30;

    [Content]
    public bool PlaysOnActivation { get; set; }

    /// <summary>Holds the sound where it is; clearing it plays on from there.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            Mark();
            field = value;
        }
    }

    public bool IsPlaying => !IsPaused && Unfinished != null;

    /// <summary>Seconds into the sound; 0 before it plays and once it has ended or been stopped.</summary>
    public float PlayPosition => Unfinished is { } sound ? (float)(Elapsed % sound.Length) : 0;

    /// <summary>Tells one playing from the next, so that a host starts the sound afresh.</summary>
    internal int VoiceId { get; private set; }

    /// <summary>The sound that is playing or paused.</summary>
    internal Sound? Unfinished => current != null && (Loops || Elapsed < current.Length) ? current : null;

    private double Elapsed => markedPosition + (IsPaused ? 0 : (Time.RealNow - markedAt) * Pitch);

    /// <summary>Plays from the start. Without a sound, or on an inactive object, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Sound == null || !Enabled || IsDestroyed || !SceneObject.IsActive)
            return;
        current = Sound;
        VoiceId = Speakers.Add(this);
    }

    public void Stop()
    {
        if (current != null)
            Speakers.Remove(this);
        current = null;
        IsPaused = false;
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    /// <summary>Books what has been played so far, before something changes how the clock counts.</summary>
    private void Mark()
    {
        if (current != null && Unfinished == null)
        {
            Speakers.Remove(this);
            current = null;
        }
        markedPosition = PlayPosition;
        markedAt = Time.RealNow;
    }
}
