namespace Tidewright.Engine.Audio;

/// <summary>
/// One layer of a sound or an instrument: a wave shaped by an envelope and filters. Times are seconds and pitches Hz.
/// A curve is a list of values spread evenly over the tone's length.
/// </summary>
internal sealed class SynthTone
{
    public Waveform wave;

    /// <summary>Curve. In an instrument these are ratios to the note played.</summary>
    public float[] pitch = [1];

    /// <summary>The peak of this layer, against the others.</summary>
    public float gain = 1;

    public float at;

    /// <summary>Left out, the tone lasts as long as the note, or right round the loop.</summary>
    public float length;

    public float attack = 0.004f;

    /// <summary>The time in which it dies to about a third; left out, it is held.</summary>
    public float decay;

    public float release = 0.03f;

    /// <summary>Curve of loudness.</summary>
    public float[] swell = [];

    /// <summary>Curves of the low-pass, high-pass and band-pass filters.</summary>
    public float[] low = [],
        high = [],
        band = [];

    /// <summary>How narrow the band is.</summary>
    public float q = 2;

    /// <summary>[rate, depth as a share] of the wobble in pitch and in loudness.</summary>
    public float[] vibrato = [0, 0],
        tremolo = [0, 0];

    /// <summary>[ratio, depth, decay] of a second wave that bends this one: bells, metal and plucked strings.</summary>
    public float[] fm = [0, 0, 0];

    /// <summary>It sounds so many <see cref="times"/>, one <see cref="every"/> so often, each up to <see cref="scatter"/> late.</summary>
    public int times = 1;

    public float every,
        scatter;

    /// <summary>The share by which pitch and loudness differ from one time to the next.</summary>
    public float spread;

    /// <summary>How much of its loudness is left by the last time.</summary>
    public float last = 1;

    public float End => at + (times - 1) * every + scatter + length;

    /// <summary>How long it rings for a note held so long.</summary>
    public float RingFor(float held) => length > 0 ? length : held + release;

    /// <summary>What is wrong with it, if anything.</summary>
    public string? Fault()
    {
        if (vibrato.Length != 2 || tremolo.Length != 2 || fm.Length != 3)
            return "vibrato and tremolo take two numbers, fm takes three";
        if (
            pitch.Length == 0
            || pitch.Concat(low).Concat(high).Concat(band).Any(hz => hz is not (> 0 and < Synthesiser.HighestPitch))
        )
            return $"pitches and filters lie between 0 and {Synthesiser.HighestPitch} Hz";
        if (attack <= 0 || release <= 0 || gain <= 0 || q <= 0 || times < 1)
            return "attack, release, gain, q and times are above 0";
        if (new[] { at, length, decay, every, scatter }.Any(time => time < 0) || spread is < 0 or >= 1)
            return "no time is negative, and spread lies between 0 and 1";
        return null;
    }
}
