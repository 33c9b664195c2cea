/*
 * Asks the user for a path by starting a dialog program of the platform and reading what it
 * prints. Pick cleans the endings, gets the start information from OnWindows, OnMac or OnLinux,
 * and hands it to Ask, which waits for the program to end. Only a program that can't be started
 * leads on to the next candidate. The result is null when the user cancels or no program could be
 * started.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Tidewright.Desktop;

/// <summary>
/// The system's own dialog for choosing a file or a folder, run as a program. Titles and patterns travel as arguments
/// or variables, never as part of a script.
/// </summary>
internal static class SystemPicker
{
    /// <summary>
    /// The longest pause between two calls of whileWaiting.
    /// </summary>
    private const int WaitMilliseconds = 30;

    /// <summary>
    /// The console is set to UTF-8 because Ask decodes the output so; otherwise letters outside
    /// ASCII in a path could be garbled.
    /// </summary>
    private const string WindowsStart =
        "[Console]::OutputEncoding = [Text.UTF8Encoding]::new(); Add-Type -AssemblyName System.Windows.Forms; ";
    private const string WindowsFile =
        "$d = [Windows.Forms.OpenFileDialog]::new(); $d.Title = $env:PICKER_TITLE; $d.Filter = $env:PICKER_FILTER; "
        + "if ($d.ShowDialog() -eq 'OK') { $d.FileName }";
    private const string WindowsFolder =
        "$d = [Windows.Forms.FolderBrowserDialog]::new(); $d.Description = $env:PICKER_TITLE; "
        + "if ($d.ShowDialog() -eq 'OK') { $d.SelectedPath }";

    /// <param name="extensions">The endings that a file may have; null asks for a folder.</param>
    /// <param name="whileWaiting">Called often while the dialog is open.</param>
    public static string? Pick(string title, string[]? extensions, Action whileWaiting)
    {
        // "*.png", ".png" and "png" all become "png", as each platform wants its own form. Null
        // stays null and still means a folder.
        var endings = extensions?.Select(extension => extension.TrimStart('*', '.')).ToArray();
        var dialogs =
            OperatingSystem.IsWindows() ? [OnWindows(title, endings)]
            : OperatingSystem.IsMacOS() ? [OnMac(title, endings)]
            : OnLinux(title, endings);
        foreach (var dialog in dialogs)
        {
            try
            {
                // A cancelled dialog returns null from here too, so the user is not asked again by
                // the next program.
                return Ask(dialog, whileWaiting);
            }
            catch (Win32Exception)
            {
                // Process.Start throws this when the program can't be found.
                DevLog.Warning($"The file picker {dialog.FileName} is not installed.");
            }
        }
        return null;
    }

    private static string? Ask(ProcessStartInfo dialog, Action whileWaiting)
    {
        (dialog.RedirectStandardOutput, dialog.StandardOutputEncoding, dialog.CreateNoWindow) = (
            true,
            Encoding.UTF8,
            true
        );
        using var process = Process.Start(dialog)!;
        // Reading starts before the wait: a program whose output pipe is full would block and
        // never exit.
        var answer = process.StandardOutput.ReadToEndAsync();
        while (!process.WaitForExit(WaitMilliseconds))
            whileWaiting();
        // Both tests are needed: some dialogs report cancelling by their exit code, while the
        // PowerShell script just prints nothing. Only line ends are trimmed, as a path may end in
        // a space.
        return process.ExitCode == 0 && answer.Result.TrimEnd('\r', '\n') is { Length: > 0 } path
            ? Path.TrimEndingDirectorySeparator(path)
            : null;
    }

    /// <summary>
    /// "png" and "jpg" with a space give "*.png *.jpg"; no endings at all allow every file.
    /// </summary>
    private static string Patterns(string[] endings, char separator) =>
        endings.Length == 0 ? "*" : string.Join(separator, endings.Select(ending => "*." + ending));

    private static ProcessStartInfo[] OnLinux(string title, string[]? endings) =>
        endings is null
            ?
            [
                new("zenity", ["--file-selection", $"--title={title}", "--directory"]),
                new("kdialog", [$"--title={title}", "--getexistingdirectory", "."]),
            ]
            :
            [
                new("zenity", ["--file-selection", $"--title={title}", $"--file-filter={Patterns(endings, ' ')}"]),
                new("kdialog", [$"--title={title}", "--getopenfilename", ".", Patterns(endings, ' ')]),
            ];

    private static ProcessStartInfo OnMac(string title, string[]? endings)
    {
        var what = endings switch
        {
            null => "folder",
            [] => "file",
            _ => "file of type (rest of argv)",
        };
        // Only the fixed words chosen above enter the script. Item 1 of argv is the title and the
        // rest are the endings.
        var script = $"on run argv\nPOSIX path of (choose {what} with prompt (item 1 of argv))\nend run";
        // The "--" ends the options, so a title that starts with a dash is not taken for one.
        return new ProcessStartInfo("osascript", ["-e", script, "--", title, .. endings ?? []]);
    }

    private static ProcessStartInfo OnWindows(string title, string[]? endings)
    {
        // A Windows filter is a label and a pattern parted by a bar, here the same text twice:
        // "*.png;*.jpg|*.png;*.jpg". The folder script does not read it.
        var patterns = Patterns(endings ?? [], ';');
        var script = WindowsStart + (endings is null ? WindowsFolder : WindowsFile);
        // Windows Forms dialogs need a single-threaded apartment, hence -STA.
        return new ProcessStartInfo("powershell", ["-NoProfile", "-STA", "-Command", script])
        {
            Environment = { ["PICKER_TITLE"] = title, ["PICKER_FILTER"] = $"{patterns}|{patterns}" },
        };
    }
}
