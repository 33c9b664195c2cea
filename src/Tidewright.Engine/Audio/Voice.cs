namespace Tidewright.Engine.Audio;

/// <summary>
/// One sound as a host should be playing it now. The host starts an id that is new to it, keeps the others up to date,
/// and stops those that are no longer listed.
/// </summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Position">Seconds into the sound.</param>
public readonly record struct Voice(
    int Id,
    Sound Sound,
    float Volume,
    float Pan,
    float Pitch,
    bool Loops,
    bool IsPaused,
    float Position
);
