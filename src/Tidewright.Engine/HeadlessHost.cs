using System.Reflection;
using SkiaSharp;

namespace Tidewright.Engine;

/// <summary>
/// Runs the engine without a window, for tests and tools: it steps frames, injects input, keeps its data in a folder
/// of its own, and throws from <see cref="Step"/> as soon as a fault has been logged.
/// </summary>
public class HeadlessHost : IHost, IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<LogEntry> faults = [];
    private readonly bool ownsFolder;

    /// <param name="dataFolder">Without one, a temporary folder that goes with the host.</param>
    public HeadlessHost(Assembly game, int seed = 1, string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("tidewright-").FullName;
        GameLoop.Start(this, game, seed);
        DevLog.Written += entry => (entry.IsFault ? faults : Lines).Add(entry);
    }

    public string DataFolder { get; }
    public string SystemLanguage { get; set; } = "en";
    public Cell ScreenSize { get; set; } = new(1920, 1080);
    public bool IsFullScreen { get; set; }
    public bool IsCursorVisible { get; set; } = true;
    public bool IsCursorConfined { get; set; }
    public string Clipboard { get; set; } = "";

    /// <summary>Everything logged that was no fault.</summary>
    public List<LogEntry> Lines { get; } = [];
    public List<string> Opened { get; } = [];

    /// <summary>What the next picker answers.</summary>
    public string? Picked { get; set; }
    public bool HasQuit { get; private set; }

    /// <summary>Whether frames build their draw list. Most tests need none.</summary>
    public bool Draws { get; set; }

    /// <inheritdoc/>
    /// <remarks>Set it where every frame is played on one device, as a benchmark does.</remarks>
    public bool KeepsTargets { get; set; }

    /// <summary>Turns a draw list into a PNG, for a screen size and a scale. Without one, captures are blank.</summary>
    public Func<DrawList, Cell, float, Func<byte[]>>? Renderer { get; set; }

    /// <summary>While set, faults wait for <see cref="TakeFaults"/> and do not throw.</summary>
    public bool ExpectsFaults { get; set; }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step(frameTime, Draws);
            ThrowOnFault();
        }
    }

    /// <summary>Steps through that many seconds of real time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    public void RunUntil(Func<bool> isDone, float seconds = 10)
    {
        for (var elapsed = 0f; !isDone(); elapsed += FrameTime)
        {
            if (elapsed > seconds)
                throw new TimeoutException($"Still waiting after {seconds} seconds.");
            Step();
        }
    }

    public void Press(Key key)
    {
        InputQueue.Key(key, isDown: true);
        InputQueue.Key(key, isDown: false);
        Step();
    }

    /// <summary>Keeps a key down for some seconds.</summary>
    public void Hold(Key key, float seconds, float frameTime = FrameTime)
    {
        InputQueue.Key(key, isDown: true);
        Step(Maths.RoundToInt(seconds / frameTime), frameTime);
        InputQueue.Key(key, isDown: false);
    }

    /// <summary>Moves the pointer to a screen point, then presses and releases there, a frame each.</summary>
    public void Click(Vector2 point, PointerButton button = PointerButton.Left) => Drag(point, point, button);

    public void Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Left)
    {
        InputQueue.Move(from);
        Step();
        InputQueue.Button(button, isDown: true);
        Step();
        if (to != from)
        {
            InputQueue.Move(to);
            Step(2);
        }
        InputQueue.Button(button, isDown: false);
        Step();
    }

    /// <summary>Hands over the faults logged so far and goes back to throwing on new ones.</summary>
    public List<LogEntry> TakeFaults()
    {
        List<LogEntry> taken = [.. faults];
        faults.Clear();
        ExpectsFaults = false;
        return taken;
    }

    public void SetCursor(Picture? picture) { }

    public void SetTextEntry(Rect? field) { }

    public void Open(string linkOrFolder) => Opened.Add(linkOrFolder);

    public string? PickFile(string title, params string[] extensions) => Picked;

    public string? PickFolder(string title) => Picked;

    public byte[] CapturePng(float scale = 1) => CapturePngLater(scale)();

    public Func<byte[]> CapturePngLater(float scale = 1) =>
        Renderer is not null ? Renderer(GameLoop.DrawList, ScreenSize, scale) : Blank;

    private static byte[] Blank()
    {
        using var blank = new SKBitmap(16, 9);
        blank.Erase(SKColors.SteelBlue);
        using var png = blank.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Quit() => HasQuit = true;

    public virtual void Dispose()
    {
        GameLoop.Stop();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        ThrowOnFault();
    }

    private void ThrowOnFault()
    {
        if (faults.Count > 0 && !ExpectsFaults)
            throw new InvalidOperationException("A fault was logged:\n" + string.Join("\n", TakeFaults().Take(3)));
    }
}
