namespace Tidewright.Game.Framework;

/// <summary>Names a sound and how loud it is. Content writes just the key, or <c>{ id: key, volume: 0.5 }</c>.</summary>
public sealed class SoundInfo(int id, float volume = 1)
{
    [Saved, KeyOf("sounds")]
    public int id = id;

    [Saved]
    public float volume = volume;

    public SoundInfo()
        : this(0) { }
}
