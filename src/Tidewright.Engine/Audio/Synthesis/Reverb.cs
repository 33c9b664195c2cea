namespace Tidewright.Engine.Audio;

/// <summary>The space around a sound: eight echoes that feed each other and grow duller as they fade.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;
    private const float Inaudible = 0.001f;

    /// <summary>Keeps the echoes from fading into numbers so small that the processor slows down on them.</summary>
    private const float Floor = 1e-12f;

    /// <summary>In samples; primes, so that no two echoes keep coinciding.</summary>
    private static readonly int[] Delays = [601, 773, 947, 1153, 1361, 1597, 1867, 2179];

    /// <param name="room">The seconds that an echo takes to fade away.</param>
    public static void Apply(float[][] channels, float amount, float room)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var kept = Array.ConvertAll(Delays, delay => MathF.Pow(Inaudible, delay / (room * Synthesiser.SampleRate)));
        var echoes = new float[Delays.Length];
        var heads = new int[Delays.Length];
        var wet = amount * channels.Length / MathF.Sqrt(Delays.Length);
        var dry = new float[2];
        for (var i = 0; i < channels[0].Length; i++)
        {
            (dry[0], dry[1]) = (channels[0][i] + Floor, channels[^1][i] + Floor);
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
                sum += echoes[line] += (lines[line][heads[line]] * kept[line] - echoes[line]) * Brightness;

            // Each line hears itself less twice the mean: a mirror, which mixes all lines without adding energy.
            var shared = 2 * sum / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                var sign = (line & 2) == 0 ? 1 : -1;
                lines[line][heads[line]] = echoes[line] - shared + dry[line & 1] * sign;
                if (++heads[line] == Delays[line])
                    heads[line] = 0;
                channels[line < lines.Length / 2 ? 0 : ^1][i] += echoes[line] * wet;
            }
        }
    }
}
