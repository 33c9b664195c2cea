namespace Tidewright.Dev.Trials;

/// <summary>
/// A player without a plan, who has only the pointer and the keyboard. It prefers the controls and the kinds of entity
/// that it has tried least, which takes it deep into the windows.
/// </summary>
public sealed class Monkey(Random dice)
{
    private const int MovesRemembered = 8;
    private const float Neighbourhood = 25;
    private const float LongestDrag = 400;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] HeldKeys = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.LeftControl, Key.LeftAlt];
    private static readonly Key[] Hotkeys =
    [
        .. PlayerKeyboard.OperationKeys,
        .. PlayerKeyboard.ModKeys,
        .. new[] { Key.Space, Key.Return, Key.Tab, Key.R, Key.E, Key.Q, Key.F, Key.P, Key.Period },
    ];
    private static readonly string[] Words =
    [
        "",
        "0",
        "-1",
        "7",
        "99999999999",
        "1e39",
        "Gull",
        "海鸥",
        "../x",
        "<b>{0}",
    ];

    private readonly Dictionary<string, int> controlTries = [];
    private readonly Dictionary<string, int> entityTries = [];
    private readonly Queue<string> moves = [];
    private TestGame game = null!;
    private string pointedAt = "";

    public int ControlsTried => controlTries.Count;
    public string LastMoves => string.Join(", ", moves);

    public void Move(TestGame played, bool isInWorld)
    {
        game = played;
        var held = dice.Next(10) == 0 ? Any(HeldKeys) : Key.None;
        InputQueue.Key(held, isDown: true);
        Act(isInWorld);
        InputQueue.Key(held, isDown: false);
        game.Step(1, TestGame.LongFrame);
        game.Glance();
    }

    private void Act(bool isInWorld)
    {
        switch (dice.Next(100))
        {
            case < 40 when WidgetInput.Focused is InputField:
                Note("type");
                game.Type(Any(Words)).Press(dice.Next(2) == 0 ? Key.Return : Key.Backspace);
                break;
            case < 42:
                var isAfterWindows = dice.Next(3) > 0 && Stage.Find<WindowsPanel>() is not null;
                UseControl(control => !isAfterWindows || control.GetInParents<WindowsPanel>() is not null);
                break;
            case < 68 when isInWorld:
                PointAtEntity();
                break;
            case < 76:
                Note("anywhere");
                Point(new Vector2(dice.Next(game.ScreenSize.X), dice.Next(game.ScreenSize.Y)));
                break;
            case < 81:
                Press(Any(Hotkeys));
                break;
            case < 84:
                Press(Any(AllKeys));
                break;
            case < 89:
                Press(Key.Escape);
                break;
            case < 92:
                Note("wheel");
                InputQueue.Wheel(dice.Next(-3, 4));
                break;
            case < 93:
                Note("away");
                InputQueue.Focus(false);
                game.Step(2);
                InputQueue.Focus(true);
                break;
            // Without the HUD there is little to click, so it is soon asked back.
            case < 97 when isInWorld && MainSceneMenuPanel.Instance.IsHideUI:
                Press(PlayerKeyboard.HideUI);
                break;
            default:
                Note("wait");
                game.Step(dice.Next(40), TestGame.LongFrame);
                break;
        }
    }

    private void UseControl(Func<Widget, bool> isWanted)
    {
        var controls = WidgetSearch.Visible().Where(widget => widget.Listens && widget.IsUsable && isWanted(widget));
        foreach (var (control, name) in LeastTriedFirst(controls, NameOf, controlTries))
        {
            // Leaving the world ends all that has built up in it.
            var mayLeave = control.GetInParents<SceneMenuPanel>() is not null && control is Button;
            if (mayLeave && dice.Next(20) > 0 || WidgetSearch.Reach(control) is not { } point)
                continue;
            Note(name, controlTries);
            Point(point);
            return;
        }
    }

    private void PointAtEntity()
    {
        var near = game.All<Entity>()
            .Where(entity => entity.Exists() && entity.Position.DistanceTo(game.Ship.Position) < Neighbourhood);
        if (
            LeastTriedFirst(near, entity => entity.SceneObject.Name, entityTries).FirstOrDefault()
            is not
            ({ } it, var name)
        )
            return;
        Note(pointedAt = name, entityTries);

        // A right click leaves whatever mode would take the click for an order.
        if (dice.Next(2) == 0)
            game.Click(Pointer.Position, PointerButton.Right);
        if (it.Exists() && it.Position.DistanceTo(GameCamera.Self.Position) > GameCamera.Self.Size / 2)
        {
            (GameCamera.Self.Position, GameCamera.Self.IsFollow) = (it.Position, false);
            game.Step();
        }
        if (it.Exists())
            Point(Camera.Main!.WorldToScreen(it.Position), rightClicksInTen: 3);
        game.Step(3, TestGame.LongFrame);
        UseControl(control => control.GetInParents<WorldCanvas>() is not null);
    }

    private void Point(Vector2 point, int rightClicksInTen = 1)
    {
        var button = dice.Next(10) < rightClicksInTen ? PointerButton.Right : PointerButton.Left;
        var drag = new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * LongestDrag;
        game.Drag(point, dice.Next(8) == 0 ? point + drag : point, button);
    }

    private void Press(Key key)
    {
        Note($"{key}");
        game.Press(key);
    }

    // A control without a name of its own is told by its caption. Digits are left out, or every change of a figure
    // would make a new control; and a named one keeps its name whatever it shows, or each key bound in the key window
    // would make a new, untried control there, and the monkey would rebind keys for ever.
    private string NameOf(Widget control) =>
        $"{PlaceOf(control)}/{control.SceneObject.Name}:"
        + (
            control.SceneObject.Name == control.GetType().Name
                ? string.Concat(
                    (control.GetInChildren<ITextWidget>(activeOnly: true)?.PlainText ?? "")
                        .Where(char.IsLetter)
                        .Take(20)
                )
                : ""
        );

    private string? PlaceOf(Widget control) =>
        control.GetInParents<WorldCanvas>() is null
            ? control.GetInParents<WindowsPanel>()?.SceneObject.Name
            : pointedAt;

    private IEnumerable<(T Item, string Name)> LeastTriedFirst<T>(
        IEnumerable<T> items,
        Func<T, string> nameOf,
        Dictionary<string, int> tries
    )
    {
        var kinds = items
            .GroupBy(nameOf)
            .OrderBy(kind => (1 + tries.GetValueOrDefault(kind.Key)) * (0.2 + dice.NextDouble()));
        return kinds.SelectMany(kind => kind.OrderBy(_ => dice.Next()).Take(3).Select(item => (item, kind.Key)));
    }

    private void Note(string move, Dictionary<string, int>? tries = null)
    {
        tries?[move] = tries.GetValueOrDefault(move) + 1;
        moves.Enqueue(move);
        if (moves.Count > MovesRemembered)
            moves.Dequeue();
    }

    private T Any<T>(T[] items) => items[dice.Next(items.Length)];
}
