/*
 * Turns one command line into one run and its result into an exit code. Run first tries the exact
 * argument shapes that call a trial's inner step, then picks a trial or a plain voyage by the
 * options present. The chosen run gives an error count, which becomes the code; a line that fits
 * nothing goes to Misused.
 */
using Tidewright.Dev.Trials;

namespace Tidewright.Dev.Voyage;

/// <summary>
/// Plays without a window: a captain sees whether the content lets a crew live, and three trials look for faults. It
/// fails on any error.
/// </summary>
public sealed class VoyageCommand : ICommand
{
    public string Usage =>
        """
            voyage --seed N --days D [--idle]
                  | --soak --seed N [--days D] | --random --seed N --frames F | --crash KILLS
                  | --torn [FILES] [--seed N] | --twice [ROUNDS] | --hostile [--short | ATTACKS]
            """;
    public string Purpose =>
        "a scripted captain, a year of reloads, random input, kills while saving, damaged saves, two copies at once, or hostile files";

    public int Run(string[] arguments)
    {
        // These five shapes match only when the option comes first and the argument count is
        // exact. Their results are returned as they are, without the Math.Sign below.
        if (arguments is [CrashTrial.ChildOption, var folder])
            return CrashTrial.KeepSaving(folder);
        if (arguments is [TornTrial.MakerOption, var world])
            return TornTrial.MakeWorld(world);
        if (arguments is [TornTrial.ChildOption, var torn])
            return TornTrial.ContinueTorn(torn);
        if (arguments is [TwiceTrial.ChildOption, var beside])
            return TwiceTrial.SaveBeside(beside);
        if (arguments is [TwiceTrial.CheckerOption, var kept])
            return TwiceTrial.ProveSaves(kept);
        if (arguments is [HostileTrial.ChildOption, var play, var attacked])
            return HostileTrial.Play(play, attacked);

        // The first arm that fits wins, so the order matters: with a seed and days, --soak must be
        // tested before the plain voyage, which would fit too. --random without a frame count
        // falls through to that voyage if days are given, and otherwise to null.
        int? errors = (NumberAfter("--seed"), NumberAfter("--days")) switch
        {
            _ when NumberAfter("--crash") is { } kills => new CrashTrial(Console.Out).Run(kills),
            _ when arguments.Contains("--hostile") => new HostileTrial(Console.Out).Run(
                arguments.Contains("--short") ? HostileTrial.Short
                : arguments.SkipWhile(word => word != "--hostile").Skip(1).ToList() is { Count: > 0 } words ? words
                : null
            ),
            _ when arguments.Contains("--twice") => new TwiceTrial(Console.Out).Run(NumberAfter("--twice") ?? 10),
            _ when arguments.Contains("--torn") => new TornTrial(
                Console.Out,
                NumberAfter("--seed") ?? Environment.TickCount
            ).Run(NumberAfter("--torn")),
            ({ } seed, var days) when arguments.Contains("--soak") => new Soak(seed, Console.Out).Run(
                days ?? Soak.Year
            ),
            ({ } seed, _) when arguments.Contains("--random") && NumberAfter("--frames") is { } frames =>
                new RandomPlay(seed, Console.Out).Run(frames),
            ({ } seed, { } days) => Sail(seed, days, isIdle: arguments.Contains("--idle")),
            _ => null,
        };
        // Seven errors give 1 and none gives 0, so the code doesn't carry the count.
        return errors is { } count ? Math.Sign(count) : this.Misused();

        // Null when the option is absent, last, or followed by something other than a whole
        // number; thus a bare --twice plays 10 rounds.
        int? NumberAfter(string option) =>
            int.TryParse(arguments.SkipWhile(word => word != option).ElementAtOrDefault(1), out var number)
                ? number
                : null;
    }

    private static int Sail(int seed, int days, bool isIdle)
    {
        using var voyage = new Passage(seed, isIdle, Console.Out);
        voyage.Sail(days);
        // The count is read before the using disposes of the voyage.
        return voyage.Errors;
    }
}
