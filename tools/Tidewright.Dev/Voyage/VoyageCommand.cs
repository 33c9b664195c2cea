namespace Tidewright.Dev.Voyage;

/// <summary>Plays a world without a window, to see whether the content lets a crew live. It fails on any error.</summary>
public sealed class VoyageCommand : ICommand
{
    public string Usage => "voyage --seed N --days D [--idle]";
    public string Purpose => "a scripted captain plays a new world; prints a line a day";

    public int Run(string[] arguments)
    {
        if (NumberAfter("--seed") is not { } seed || NumberAfter("--days") is not { } days)
            return this.Misused();

        using var voyage = new Passage(seed, isIdle: arguments.Contains("--idle"), Console.Out);
        voyage.Sail(days);
        return voyage.Errors == 0 ? 0 : 1;

        int? NumberAfter(string option) =>
            int.TryParse(arguments.SkipWhile(word => word != option).ElementAtOrDefault(1), out var number)
                ? number
                : null;
    }
}
