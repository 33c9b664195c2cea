using System.Diagnostics;

namespace Tidewright.Dev.Trials;

/// <summary>A trial's other process: this tool again, run with one of the voyage command's child options on a folder.</summary>
public static class TrialChild
{
    /// <param name="isFed">Whether it reads its input from the trial, which ends it by closing that.</param>
    /// <param name="isHeard">Whether its errors come back to the trial, rather than to the console.</param>
    public static Process Start(string option, string folder, bool isFed = false, bool isHeard = true) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(TrialChild).Assembly.Location, "voyage", option, folder])
            {
                RedirectStandardInput = isFed,
                RedirectStandardOutput = true,
                RedirectStandardError = isHeard,
            }
        )!;

    /// <summary>Its lines, once it has ended. A failure is a finding.</summary>
    public static List<string> RunToEnd(Findings findings, string option, string folder)
    {
        using var child = Start(option, folder);
        var errors = child.StandardError.ReadToEndAsync();
        List<string> lines = [];
        while (child.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        child.WaitForExit();
        if (child.ExitCode != 0)
            findings.Add("A process fails.", $"{option}: {errors.Result}");
        return lines;
    }
}
