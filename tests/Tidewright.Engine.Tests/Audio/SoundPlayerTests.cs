/*
 * Checks when a SoundPlayer counts as playing, how far it has got and what the speakers would put
 * out. Tests advance the headless host and compare PlayPosition with the voices that Heard
 * collects. The position and the voices are separate matters: a paused sound still has a voice,
 * and one out of earshot plays on without any.
 */
namespace Tidewright.Engine.Tests.Audio;

public sealed class SoundPlayerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the player's object is
    /// made.
    /// </summary>
    private readonly HeadlessHost host = new(typeof(SoundPlayerTests).Assembly);
    private readonly SoundPlayer player = new SceneObject("Engine").Add<SoundPlayer>();

    public SoundPlayerTests() => player.Sound = SoundLibrary.Named("engine-loop");

    private float Length => player.Sound!.Length;

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_keeps_real_time_through_a_paused_game_its_own_pause_and_a_change_of_pitch()
    {
        Time.Scale = 0;
        host.Run(1);
        player.Play();
        host.Run(0.5f);
        player.IsPaused = true;
        host.Run(5);
        Assert.Equal((false, true), (player.IsPlaying, Heard().Single().IsPaused));

        (player.IsPaused, player.Pitch) = (false, 2);
        host.Run(0.25f);
        // Half a second at pitch 1 and a quarter at pitch 2 make 0.5 + 0.25 * 2 = 1; the five
        // paused seconds add nothing.
        Assert.Equal(1, player.PlayPosition, 0.01f);

        host.Run(Length / 2);
        // Looping is switched on only after the sound has run out, and must not bring it back.
        player.Loops = true;
        Assert.Equal((false, 0), (player.IsPlaying, player.PlayPosition));
        Assert.Empty(Heard());
    }

    [Fact]
    public void A_loop_runs_round_until_it_is_let_go_and_ends_with_its_object()
    {
        player.Play();
        player.Loops = true;
        host.Run(Length * 2.5f);
        player.Loops = false;
        // Letting go of the loop keeps the current round: 2.5 lengths leave the sound half way
        // through its third.
        Assert.Equal(Length / 2, player.PlayPosition, 0.02f);

        var first = Heard().Single().Id;
        player.Play();
        Assert.NotEqual(first, Heard().Single().Id);

        player.SceneObject.Destroy();
        host.Step();
        player.Play();
        Assert.Empty(Heard());
    }

    [Fact]
    public void A_positional_sound_fades_and_pans_with_its_place_and_plays_on_out_of_earshot()
    {
        player.IsPositional = true;
        player.Play();

        player.Position = new(-15, 0);
        Assert.True(Heard().Single() is { Volume: > 0 and < 1, Pan: < 0 });

        player.Position = new(0, 30);
        Assert.Empty(Heard());
        Assert.True(player.IsPlaying);
    }

    private static List<Voice> Heard()
    {
        List<Voice> voices = [];
        Speakers.Collect(voices);
        return voices;
    }
}
