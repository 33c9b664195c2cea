namespace Tidewright.Game.Orders;

/// <summary>The sound that loops while a piece of work goes on.</summary>
public sealed class ActionSound(int soundId, float volume)
{
    private const float HammeringVolume = 0.5f;

    private SoundPlayer? source;

    public bool IsSound
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                GameAudioManager.Instance.PlaySound(soundId, isLoop: true, volume, Keep);
            else
                GameAudioManager.Instance.StopSound(source);
        }
    }

    public static ActionSound Hammering() => new(Sounds.BuildLoop, HammeringVolume);

    // A sound starts a frame after it was asked for, by when it may be unwanted or asked for again.
    private void Keep(SoundPlayer started)
    {
        GameAudioManager.Instance.StopSound(IsSound ? source : started);
        source = started;
    }
}
