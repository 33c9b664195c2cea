namespace Tidewright.Engine.Audio;

/// <summary>What can be heard: turns the playing <see cref="SoundPlayer"/>s into the frame's voices for a host.</summary>
public static class Speakers
{
    /// <summary>A sound wholly in one ear is tiring, so even the farthest keeps some of the other.</summary>
    private const float WidestPan = 0.7f;

    [PerRun]
    private static readonly List<SoundPlayer> Players = [];

    private static int lastVoiceId;

    /// <summary>Where positional sounds are heard from: the middle of the main view.</summary>
    public static Vector2 Listener => Camera.Main?.Position ?? Vector2.Zero;

    /// <summary>Fills the list with all that is playing or paused, oldest first, but for what is out of earshot.</summary>
    public static void Collect(List<Voice> voices)
    {
        voices.Clear();
        var listener = Listener;
        foreach (var player in Players)
        {
            var offset = player.IsPositional ? (player.Position - listener) / player.Range : Vector2.Zero;
            var nearness = 1 - offset.LengthSquared();
            if (player.Unfinished is not { } sound || !(nearness > 0))
                continue;
            var volume = Math.Clamp(player.Volume, 0, 1) * nearness * nearness;
            voices.Add(
                new(
                    player.VoiceId,
                    sound,
                    volume,
                    offset.X * WidestPan,
                    player.Pitch,
                    player.Loops,
                    player.IsPaused,
                    player.PlayPosition
                )
            );
        }
    }

    internal static int Add(SoundPlayer player)
    {
        Players.Add(player);
        return ++lastVoiceId;
    }

    internal static void Remove(SoundPlayer player) => Players.Remove(player);
}
