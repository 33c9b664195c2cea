/*
 * Reads a typed line, runs it as a cheat command and prints the outcome. A submitted line goes
 * through CommandExecute to Run, which splits it into a word and numbers, and then to Obey, which
 * acts on the world through Cheats or the tech tree. The resulting code is echoed under whatever
 * the command printed. Lines are also kept in histroy, which the arrow keys walk through from
 * OnFrame.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tidewright.Game.UI;

/// <summary>
/// The member names are player-visible, as OutputCommandResult prints them in brackets after the
/// line. KeyFail means that the word is not in commandStrs; ParameterMiss covers both a number too
/// big for an int and a command that Obey turned down.
/// </summary>
public enum ConsoleRunCode
{
    Error,
    Success,
    KeyFail,
    ParameterMiss,
}

/// <summary>The typed cheat console of a world that was made with the console option.</summary>
public sealed partial class ConsolePanel : Component
{
    private const int outputLineMax = 20;
    private const int EntriesInLine = 5;
    private const int EntryWidth = 30;

    /// <summary>
    /// Run looks up the typed word here before Obey sees it, so a new command needs an entry here
    /// as well as a case there. Its name may hold only the letters a to z, because that is all Word
    /// matches.
    /// </summary>
    private static readonly string[] commandStrs =
    [
        "getins",
        "showmap*",
        "getent",
        "mulspe",
        "getres",
        "clear",
        "help",
    ];

    private readonly List<string> histroy = [];
    private InputField consoleInput = null!;
    private Label outputText = null!;
    private ScrollView output = null!;
    /// <summary>
    /// Counts the line breaks in outputText, so it must be reset whenever the text is.
    /// </summary>
    private int outputLineNumber;
    /// <summary>
    /// Equals histroy.Count right after a submit, one past the newest line, so that the first press
    /// of Up lands on that line.
    /// </summary>
    private int histroyIndex;

    public event Action? UpdateEvent;

    protected override void OnCreate()
    {
        output = Scroll(outputText = Label().Small()).Height(520);
        consoleInput = InputField(placeholder: "help").Filtered();
        consoleInput.Submitted += CommandExecute;
        this.ShowWindow(Tr("Console"), Column(Card(output), consoleInput), WindowFlags.EscKey | WindowFlags.KeyLock)
            .Width(1240);
    }

    protected override void OnBeforeFirstFrame() => consoleInput.Focus();

    protected override void OnFrame()
    {
        UpdateEvent?.Invoke();
        UpdateHistroyKeyMove();
    }

    [GeneratedRegex("([a-z]+)")]
    private static partial Regex Word();

    [GeneratedRegex("([0-9]+)")]
    private static partial Regex Number();

    /// <summary>
    /// Sorts by id and sets five records to a row, each padded to a fixed width so that columns
    /// line up: 12 records give rows of 5, 5 and 2. The heading has to bring its own line break.
    /// </summary>
    private static string Listing(string heading, IEnumerable<(int Id, string Title)> records)
    {
        var text = new StringBuilder(heading);
        foreach (var line in records.OrderBy(record => record.Id).Chunk(EntriesInLine))
            text.AppendJoin(
                    "",
                    line.Select(record => BaseValueUtil.PadRightCN($"[{record.Id}] {record.Title}", EntryWidth))
                )
                .Append('\n');
        return text.ToString();
    }

    private void UpdateHistroyKeyMove()
    {
        if (Keyboard.WasPressed(Key.UpArrow))
            HistroyIndexController(-1);
        if (Keyboard.WasPressed(Key.DownArrow))
            HistroyIndexController(1);
    }

    private void HistroyIndexController(int moveSize)
    {
        // Clamping stops at both ends instead of wrapping. With three lines kept and the index at
        // 3, Up gives 2, 1, 0 and then stays at 0.
        if (histroy.Count > 0)
            consoleInput.Text = histroy[histroyIndex = Math.Clamp(histroyIndex + moveSize, 0, histroy.Count - 1)];
    }

    private void CommandExecute(string line)
    {
        // Running comes before echoing, so a listing stands above its result line, and after
        // "clear" the echo is the only text left.
        var result = Run(line);
        AddHistroyLine(line);
        OutputCommandResult(line, result);
        consoleInput.Text = "";
        consoleInput.Focus();
    }

    private ConsoleRunCode Run(string line)
    {
        if (Word().Match(line) is not { Success: true, Value: var word })
            return ConsoleRunCode.Error;
        if (!commandStrs.Contains(word))
            return ConsoleRunCode.KeyFail;
        // Letters are removed first and each run of digits is then one number: "getres 12 300"
        // gives 12 and 300. A minus sign is no digit, so "-5" reads as 5.
        List<int> numbers = [];
        foreach (Match digits in Number().Matches(Word().Replace(line, "")))
        {
            if (!int.TryParse(digits.Value, out var number))
                return ConsoleRunCode.ParameterMiss;
            numbers.Add(number);
        }
        return word == "mulspe" ? ConsoleRunCode.Error
            : Obey(word, numbers) ? ConsoleRunCode.Success
            : ConsoleRunCode.ParameterMiss;
    }

    /// <summary>
    /// The list patterns match on the exact count of numbers. A "getent" with none or several
    /// prints the listing and returns false, so ParameterMiss follows it. A "getres" that makes no
    /// stack fails its guard and falls through to the default.
    /// </summary>
    private bool Obey(string word, List<int> numbers)
    {
        var tables = ConfigurationManager.Instance;
        switch (word, numbers)
        {
            case ("getins", [var amount]):
                TechTreeManager.Instance.Inspiration += amount;
                return true;
            case ("getent", [var id]):
                return Cheats.TryCreateEntity(id);
            case ("getent", _):
                OutputStr(
                    Listing(Tr("实体：\n"), tables.EntityConfigItems.Values.Select(record => (record.id, record.title)))
                );
                return false;
            case ("getres", [var id, var count]) when Cheats.TryCreateStacks(id, count) is { } stack:
                OutputStr($"{stack.Title} : {count}\n");
                return true;
            case ("getres", []):
                OutputStr(
                    Listing(
                        Tr("资源:\n"),
                        tables.EntityResourceConfigItems.Values.Select(record => (record.id, record.fullName))
                    )
                );
                return false;
            case ("clear", []):
                (outputText.Text, outputLineNumber) = ("", 0);
                return true;
            case ("help", []):
                OutputStr($"Commands:\n{string.Concat(commandStrs.Select(command => command + " | "))}\n");
                return true;
            default:
                return false;
        }
    }

    private void AddHistroyLine(string line)
    {
        histroy.Add(line);
        histroyIndex = histroy.Count;
    }

    private void OutputCommandResult(string line, ConsoleRunCode result) => OutputStr($"{line} [{result}]\n");

    private void OutputStr(string str)
    {
        outputText.Text += str;
        outputLineNumber += str.Count('\n');
        // Position zero is the bottom of the scroll, so once there are more than 20 lines the
        // newest output is brought into view.
        if (outputLineNumber > outputLineMax)
            output.NormalizedPosition = Vector2.Zero;
    }
}
