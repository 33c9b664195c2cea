/*
 * Runs the development tool's trials with small counts of frames, days, kills, files or rounds, so
 * that they fit among the unit tests. Each trial writes to the shared log and returns its number
 * of faults, which Passes requires to be zero.
 */
using Tidewright.Dev.Trials;

namespace Tidewright.Game.Tests.World;

/// <summary>Short forms of the long runs of <c>./dev voyage</c>.</summary>
public sealed class TrialTests
{
    private readonly StringWriter log = new();

    [Fact]
    public void Random_input_logs_no_error_and_leaves_nothing_locked() =>
        Passes(new RandomPlay(seed: 1, log).Run(frames: 1_500));

    [Fact]
    public void A_late_ship_sails_on_through_reloads() =>
        Passes(new Soak(seed: 1, log) { DayLength = 0.1f }.Run(days: 2));

    [Fact]
    public void A_world_continues_after_a_kill_while_saving() => Passes(new CrashTrial(log).Run(kills: 3));

    [Fact]
    public void A_damaged_save_is_refused_or_comes_back_whole_and_none_is_lost() =>
        Passes(new TornTrial(log, seed: 1).Run(files: 1));

    [Fact]
    public void Two_copies_on_one_data_folder_never_both_play_and_every_save_is_whole() =>
        Passes(new TwiceTrial(log).Run(rounds: 2));

    [Fact]
    public void Pipes_devices_huge_pictures_and_deep_content_neither_hang_nor_crash_the_game() =>
        Passes(new HostileTrial(log).Run(HostileTrial.Short));

    /// <summary>
    /// The log is the assertion's message, so a failing trial shows what it wrote and not merely
    /// that the count was above zero.
    /// </summary>
    private void Passes(int faults) => Assert.True(faults == 0, log.ToString());
}
