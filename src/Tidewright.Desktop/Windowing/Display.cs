using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Xna.Framework.Graphics;

namespace Tidewright.Desktop;

/// <summary>The machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class NoDisplayException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The native window with its graphics device and its loop of frames.</summary>
internal sealed class Display : Xna.Game
{
    private const string Title = "Tidewright";
    private const int UsualRefreshRate = 60;

    /// <summary>Just short of a refresh, so that the wait never competes with the screen's own.</summary>
    private const double ShortestFrameInRefreshes = 0.9;

    private static readonly Cell FirstSize = new(1280, 720);
    private static readonly Cell LeastSize = new(640, 360);

    private readonly Stopwatch sinceFrame = Stopwatch.StartNew();
    private Sdl.Area? stretchedFrom;
    private Action? launch;

    private Display()
    {
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = FirstSize.X,
            PreferredBackBufferHeight = FirstSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        graphics.CreateDevice();
        Player = new DrawListPlayer(GraphicsDevice);
        Window.Title = Title;
        Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(Window.Handle, LeastSize.X, LeastSize.Y);
    }

    /// <summary>Raised once a frame, with the real seconds since the last one.</summary>
    public event Action<float>? Frame;

    public DrawListPlayer Player { get; }

    public Cell Size
    {
        get
        {
            Sdl.GetWindowSize(Window.Handle, out var width, out var height);
            return new Cell(width, height);
        }
    }

    public bool IsFullScreen
    {
        get => (Sdl.GetWindowFlags(Window.Handle) & Sdl.FullScreenDesktop) != 0;
        set
        {
            if (value == IsFullScreen)
                return;
            if (value)
                EnterFullScreen();
            else
                LeaveFullScreen();
        }
    }

    /// <exception cref="NoDisplayException"/>
    public static Display Open()
    {
        Sdl.SetHint("SDL_APP_NAME", Title);
        Sdl.SetHint("SDL_IME_SHOW_UI", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        if (HasNoDesktop() || Sdl.Init(Sdl.Video) != 0 || FellBackToNoScreen())
            throw new NoDisplayException("Tidewright cannot start because there is no display to open its window on.");
        try
        {
            return new Display();
        }
        catch (Exception error)
        {
            throw new NoDisplayException(
                "Tidewright cannot start because this display offers no working OpenGL.",
                error
            );
        }
    }

    /// <summary>A device whose window is never shown.</summary>
    public static Display OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            Sdl.SetHint(Sdl.DriverHint, "offscreen");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        return Open();
    }

    /// <summary>Shows the window, launches once it is on the screen, and runs frames until the end.</summary>
    public void Run(Action launch)
    {
        this.launch = launch;
        Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        launch?.Invoke();
        launch = null;
        WaitForRefresh();
        var seconds = (float)sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        Frame?.Invoke(seconds);
        base.Update(gameTime);
    }

    protected override bool BeginDraw() => (Sdl.GetWindowFlags(Window.Handle) & Sdl.Minimized) == 0 && base.BeginDraw();

    protected override void Draw(Xna.GameTime gameTime)
    {
        var backBuffer = GraphicsDevice.PresentationParameters;
        (backBuffer.BackBufferWidth, backBuffer.BackBufferHeight) = Size;
        Player.Play(GameLoop.DrawList);
    }

    // Asking SDL would make its drivers print complaints of their own.
    private static bool HasNoDesktop() =>
        OperatingSystem.IsLinux()
        && Sdl.GetHint("DISPLAY") == 0
        && Sdl.GetHint("WAYLAND_DISPLAY") == 0
        && Sdl.GetHint(Sdl.DriverHint) == 0;

    private static bool FellBackToNoScreen() =>
        Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is "offscreen" or "dummy"
        && Sdl.GetHint(Sdl.DriverHint) == 0;

    private void EnterFullScreen()
    {
        // A window without a frame may have no window manager to answer the request, so it covers the screen itself.
        if (Sdl.GetWindowBordersSize(Window.Handle, out var top, out _, out _, out _) == 0 && top == 0)
        {
            stretchedFrom = new Sdl.Area(Window.Position.X, Window.Position.Y, Size.X, Size.Y);
            Sdl.GetDisplayBounds(Sdl.GetWindowDisplayIndex(Window.Handle), out var screen);
            Cover(screen);
        }
        Sdl.SetWindowFullscreen(Window.Handle, Sdl.FullScreenDesktop);
    }

    private void LeaveFullScreen()
    {
        Sdl.SetWindowFullscreen(Window.Handle, 0);
        if (stretchedFrom is { } windowed)
            Cover(windowed);
        stretchedFrom = null;
    }

    private void Cover(Sdl.Area area)
    {
        Sdl.SetWindowSize(Window.Handle, area.Width, area.Height);
        Window.Position = new Xna.Point(area.X, area.Y);
    }

    // A minimised window, or a driver that ignores vertical sync, would otherwise spin.
    private void WaitForRefresh()
    {
        Sdl.GetCurrentDisplayMode(Sdl.GetWindowDisplayIndex(Window.Handle), out var mode);
        var shortest = ShortestFrameInRefreshes / Math.Max(mode.RefreshRate, UsualRefreshRate);
        var rest = TimeSpan.FromSeconds(shortest) - sinceFrame.Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
    }
}
