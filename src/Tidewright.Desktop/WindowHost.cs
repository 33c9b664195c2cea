/*
 * Joins the engine to the desktop's window, input, sound and system services. Run builds the host
 * and hands control to the display's loop, which raises Frame once a frame; that leads through
 * DevLog.Guard to Step, where the game advances before the mixer picks up its voices. The display
 * then draws the game's draw list. Quit ends the loop, after which Run disposes the host.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Tidewright.Desktop.Audio;

namespace Tidewright.Desktop;

/// <summary>Runs the engine in a native window, with the player's data folder and the services of their system.</summary>
public sealed class WindowHost : IHost, IDisposable
{
    private const string Icon = "app/icon";

    private readonly Display display;
    private readonly InputWatch input;
    private readonly Mixer mixer;
    private bool wasAskedToEnd;

    private WindowHost(Assembly game)
    {
        PictureAtlas.PaintAhead();
        display = Display.Open();
        // The display must be open by now, because the game receives this host and ScreenSize asks
        // the display. The input and mixer are not set yet, so nothing called from here may open a
        // picker.
        GameLoop.Start(this, game, Random.Shared.Next());
        DevLog.Written += entry => Console.Error.WriteLine(entry);
        input = new InputWatch(display);
        mixer = new Mixer();
        // One delegate serves all frames; naming Step inside the lambda would allocate a new one
        // each time.
        Action<float> step = Step;
        display.Frame += seconds => DevLog.Guard(seconds, step);
        SetTextEntry(null);
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the game can read the folder and
    /// language while it starts.
    /// </summary>
    public string DataFolder { get; } = UserData.UsualFolder;
    public string SystemLanguage { get; } = PreferredLanguage();
    public Cell ScreenSize => display.Size;
    public bool KeepsTargets => true;

    public bool IsFullScreen
    {
        get => display.IsFullScreen;
        set => display.IsFullScreen = value;
    }

    public bool IsCursorVisible
    {
        get => display.IsMouseVisible;
        set => display.IsMouseVisible = value;
    }

    public bool IsCursorConfined
    {
        get;
        set
        {
            // SDL is called only on a change. The value starts as false, so setting false first
            // does nothing.
            if (field != value)
                Sdl.SetWindowGrab(display.Window.Handle, value ? 1 : 0);
            field = value;
        }
    }

    public string Clipboard
    {
        get
        {
            var memory = Sdl.GetClipboardText();
            // The text is copied before SDL's memory is freed, which is the caller's duty. A null
            // pointer gives an empty string.
            var text = Marshal.PtrToStringUTF8(memory);
            Sdl.Free(memory);
            return text ?? "";
        }
        set => Sdl.SetClipboardText(value);
    }

    /// <summary>Opens the window, calls <paramref name="launch"/> and runs frames until the game quits.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(Assembly game, Action launch)
    {
        try
        {
            using var host = new WindowHost(game);
            // Declared after the host, so it is disposed first and no signal handler is left
            // registered while the host is torn down.
            using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, host.QuitInGoodOrder);
            SystemPictures.SetIcon(host.display.Window.Handle, Picture.Named(Icon));
            host.display.Run(launch);
            return 0;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    public void SetCursor(Picture? picture) => SystemPictures.SetCursor(picture);

    public void SetTextEntry(Rect? field)
    {
        if (field is not { } area)
        {
            Sdl.StopTextInput();
            return;
        }
        // The engine counts up from the bottom and SDL down from the top: in a window 720 high, a
        // field whose top is at 100 starts at 620.
        Sdl.SetTextInputRect(
            new Sdl.Area((int)area.X, ScreenSize.Y - (int)area.Top, (int)area.Width, (int)area.Height)
        );
        Sdl.StartTextInput();
    }

    /// <summary>
    /// An existing folder becomes a file address. Other text must be an absolute address with one
    /// of three schemes, so the path of a program, which parses as a file address, is refused with
    /// a warning.
    /// </summary>
    public void Open(string linkOrFolder)
    {
        // The system would run a program as readily as it shows a page, so nothing but these two is passed on.
        var address =
            Directory.Exists(linkOrFolder) ? new Uri(Path.GetFullPath(linkOrFolder) + Path.DirectorySeparatorChar)
            : Uri.TryCreate(linkOrFolder, UriKind.Absolute, out var link)
            && link.Scheme is "http" or "https" or "mailto"
                ? link
            : null;
        if (address is null || Sdl.OpenURL(address.AbsoluteUri) != 0)
            DevLog.Warning($"Could not open \"{linkOrFolder}\".");
    }

    public string? PickFile(string title, params string[] extensions) => Pick(title, extensions);

    public string? PickFolder(string title) => Pick(title, extensions: null);

    public byte[] CapturePng(float scale = 1) => display.Player.Capture(GameLoop.DrawList, ScreenSize, scale);

    public Func<byte[]> CapturePngLater(float scale = 1) =>
        display.Player.CaptureLater(GameLoop.DrawList, ScreenSize, scale);

    public void Quit() => display.Exit();

    public void Dispose()
    {
        // The game stops first, while the services it uses still exist. The display goes last, as
        // it was opened first.
        GameLoop.Stop();
        mixer.Dispose();
        input.Dispose();
        display.Dispose();
    }

    private static unsafe string PreferredLanguage()
    {
        var locales = Sdl.GetPreferredLocales();
        // Each SDL locale begins with a pointer to its language, so the first element is the
        // preferred language.
        var language = locales is null ? null : Marshal.PtrToStringUTF8(locales[0]);
        Sdl.Free((nint)locales);
        // Anything but a two-letter code, such as "haw" or no answer at all, falls back to
        // English.
        return language is { Length: 2 } ? language : "en";
    }

    /// <summary>
    /// Runs on a thread other than the main one. Cancelling the first signal holds off the system's
    /// own ending, which leaves time for the loop to finish and the host to be disposed.
    /// </summary>
    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer answers.
        signal.Cancel = !wasAskedToEnd;
        wasAskedToEnd = true;
        Quit();
    }

    private void Step(float seconds)
    {
        GameLoop.Step(seconds, draw: true);
        mixer.Update();
    }

    /// <summary>
    /// Null extensions mark a request for a folder; PickFile without any passes an empty array
    /// instead.
    /// </summary>
    private string? Pick(string title, string[]? extensions)
    {
        // The window goes on answering the system, which would otherwise offer to end the game.
        input.IsDeaf = true;
        // Pumping events here would also deliver the player's keys and clicks, hence the deaf
        // input around the call.
        var path = SystemPicker.Pick(title, extensions, whileWaiting: Sdl.PumpEvents);
        input.IsDeaf = false;
        return path;
    }
}
