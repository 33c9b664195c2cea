namespace Tidewright.Engine.Audio;

/// <summary>The raw shape that a tone is carved from, mellowest first.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
