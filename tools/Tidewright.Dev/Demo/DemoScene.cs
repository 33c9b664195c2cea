/*
 * Builds a small scene in code and then drives it frame by frame. Open adds the component to a new
 * object, OnCreate furnishes that object and keeps the light and the shark in fields, and OnFrame
 * moves the one and switches the other. Input is polled from Pointer and Keyboard, while changes
 * to the window go through GameLoop.Host.
 */
namespace Tidewright.Dev.Demo;

/// <summary>
/// A raft at night, to try a window with: tiles, a circling shark and a torch. It logs the input that it gets; a click
/// switches between night and day, F11 between window and full screen, and Escape quits.
/// </summary>
public sealed class DemoScene : Component
{
    private const float Night = 0.3f;
    private const float SharkCircle = 4;

    private static readonly Cell RaftSize = new(8, 4);

    private readonly GlobalLight sky = new() { intensity = Night };
    /// <summary>
    /// Null until OnCreate has placed it; OnFrame uses it without a check.
    /// </summary>
    private SceneObject shark = null!;

    public static void Open() => new SceneObject("Demo").Add<DemoScene>();

    protected override void OnCreate()
    {
        SceneObject.Add(new Camera { size = 5 });
        SceneObject.Add(sky);
        var deck = new Tile { faces = [Picture.Named("samples/deck")] };
        // Starting at minus half the size centres the raft on the origin: 8 by 4 cells from (-4,
        // -2) reach to (3, 1). One Tile serves every cell.
        SceneObject.Add<TileLayer>().SetBlock(new Cell(-RaftSize.X / 2, -RaftSize.Y / 2), RaftSize, _ => deck);
        Place("torch", new Vector2(-2.5f, 0.5f)).Add(new PointLight { radius = 3 });
        Place("sail", new Vector2(0, 1));
        Place("sailor", new Vector2(-1.5f, 0));
        Place("barrel", new Vector2(2.5f, 1));
        shark = Place("shark", Vector2.Zero);
        GameLoop.Host.SetTextEntry(new Rect(0, 0, 1, 1));
        GameLoop.Host.SetCursor(Picture.Named("samples/hammer"));
    }

    protected override void OnFrame()
    {
        var (sin, cos) = MathF.SinCos((float)Time.Now);
        // The path is an ellipse, 6 to each side and 4 up and down: (0, 4) where the sine is 0,
        // (6, 0) where it is 1.
        shark.Position = new Vector2(1.5f * sin, cos) * SharkCircle;
        // The cosine is the slope of the sine, so its sign tells which way the shark swims; a
        // scale of -1 mirrors it on the way left.
        shark.LocalScale = new Vector2(cos < 0 ? -1 : 1, 1);

        if (Pointer.WasPressed())
        {
            // The exact comparison of floats works because the light is only given Night itself or
            // 1 here.
            sky.intensity = sky.intensity == Night ? 1 : Night;
            DevLog.Info($"Click at {Cell.Round(Pointer.Position)} of {GameLoop.Host.ScreenSize}");
        }
        if (Pointer.Wheel != 0)
            DevLog.Info($"Wheel {Pointer.Wheel}");
        foreach (var key in Keyboard.Strokes)
            DevLog.Info($"Key {key}");
        if (Keyboard.Typed != "")
            DevLog.Info($"Typed {Keyboard.Typed}");
        if (Keyboard.WasPressed(Key.F11))
            GameLoop.Host.IsFullScreen = !GameLoop.Host.IsFullScreen;
        if (Keyboard.WasPressed(Key.Escape))
            GameLoop.Host.Quit();
    }

    private SceneObject Place(string sample, Vector2 position)
    {
        var placed = new SceneObject(sample, SceneObject) { Position = position };
        placed.Add(new SpriteRenderer { picture = Picture.Named("samples/" + sample) });
        return placed;
    }
}
