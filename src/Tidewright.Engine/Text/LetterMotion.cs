/*
 * Works out a letter's pose for one moment from the time and the letter's number. Offsets and
 * degrees add to what the pose already holds, so effects combine, while the rainbow replaces the
 * colour and keeps only its alpha.
 */
namespace Tidewright.Engine.Text;

/// <summary>What each of the <see cref="TextEffects"/> does to a letter. Distances are shares of the text's size.</summary>
internal static class LetterMotion
{
    private const float WaveHeight = 0.13f;
    private const float BounceHeight = 0.25f;
    private const float ShakeReach = 0.06f;
    private const float ShakesPerSecond = 24;
    private const float WiggleDegrees = 12;
    private const float TurnsPerSecond = 1.1f;
    private const float LagPerLetter = 0.09f;
    private const float RainbowDepth = 0.32f;

    public static void Apply(TextEffects effects, int letter, float seconds, ref LetterPose pose)
    {
        // Each letter runs 0.09 turns behind the one before it, so a crest travels along the line.
        var turns = seconds * TurnsPerSecond - letter * LagPerLetter;
        if (effects.HasFlag(TextEffects.Wave))
            pose.Offset += new Vector2(0, Swing(turns) * WaveHeight);
        if (effects.HasFlag(TextEffects.Bounce))
            pose.Offset += new Vector2(0, Math.Max(Swing(turns), 0) * BounceHeight);
        // The time is cut to whole 24ths of a second, so a letter holds one direction until the
        // next.
        if (effects.HasFlag(TextEffects.Shake))
            pose.Offset +=
                Maths.Direction(HashCode.Combine(letter, (int)(seconds * ShakesPerSecond)) % 360) * ShakeReach;
        if (effects.HasFlag(TextEffects.Wiggle))
            pose.Degrees += Swing(2 * turns + letter / 2f) * WiggleDegrees;
        if (effects.HasFlag(TextEffects.Rainbow))
            pose.Color = new Color(Shade(turns), Shade(turns + 1 / 3f), Shade(turns + 2 / 3f), pose.Color.A);
    }

    private static float Swing(float turns) => float.SinPi(2 * turns);

    /// <summary>
    /// Swing lies between -1 and 1, so a channel runs from 1 down to 0.36.
    /// </summary>
    private static float Shade(float turns) => 1 - RainbowDepth * (1 + Swing(turns));
}
