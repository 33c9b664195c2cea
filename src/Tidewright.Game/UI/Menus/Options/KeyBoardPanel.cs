namespace Tidewright.Game.UI;

/// <summary>The window in which keys are rebound, and their keeper in the settings. A change acts at once and lasts once it is saved.</summary>
public sealed class KeyBoardPanel : Component
{
    /// <summary>So many of the first rows serve true sailing alone.</summary>
    private const int SailingRows = 6;

    private static readonly Binding[] keyItems =
    [
        Drive(0, Key.W, TrLater("Steer up")),
        Drive(1, Key.S, TrLater("Steer down")),
        Drive(2, Key.A, TrLater("Steer left")),
        Drive(3, Key.D, TrLater("Steer right")),
        new(
            "SailUp",
            Key.E,
            TrLater("Hoist the sails"),
            () => PlayerKeyboard.SailUp,
            key => PlayerKeyboard.SailUp = key
        ),
        new(
            "SailDown",
            Key.Q,
            TrLater("Lower the sails"),
            () => PlayerKeyboard.SailDown,
            key => PlayerKeyboard.SailDown = key
        ),
        new(
            "OnAnchorKey",
            Key.F,
            TrLater("Drop or weigh anchor"),
            () => PlayerKeyboard.OnAnchorKey,
            key => PlayerKeyboard.OnAnchorKey = key
        ),
        new(
            "MoveHomeCameraKey",
            Key.P,
            TrLater("Back to the ship"),
            () => PlayerKeyboard.MoveHomeCameraKey,
            key => PlayerKeyboard.MoveHomeCameraKey = key
        ),
        new(
            "HideUI",
            Key.H,
            TrLater("Hide or show the interface"),
            () => PlayerKeyboard.HideUI,
            key => PlayerKeyboard.HideUI = key
        ),
        new(
            "EscMenuKey",
            Key.Escape,
            TrLater("Open the menu"),
            () => PlayerKeyboard.EscMenuKey,
            key => PlayerKeyboard.EscMenuKey = key
        ),
        new(
            "StopKey",
            Key.Space,
            TrLater("Pause or resume"),
            () => PlayerKeyboard.StopKey,
            key => PlayerKeyboard.StopKey = key
        ),
        new(
            "ViewKey",
            Key.Comma,
            TrLater("Follow the ship"),
            () => PlayerKeyboard.ViewKey,
            key => PlayerKeyboard.ViewKey = key
        ),
        new(
            "WarnKey",
            Key.Period,
            TrLater("Battle stations"),
            () => PlayerKeyboard.WarnKey,
            key => PlayerKeyboard.WarnKey = key
        ),
    ];

    /// <summary>The keys that no row may take, and what they are kept for.</summary>
    private static readonly (Key Key, string Use)[] FixedKeys =
    [
        (PlayerKeyboard.OpenConsoleKey, TrLater("the console")),
        (PlayerKeyboard.OptionRotateBuildItem, TrLater("turning a construction")),
        (DiagnoseController.ReportKey, TrLater("reporting a problem")),
        .. PlayerKeyboard.OperationKeys.Select(key => (key, TrLater("the window bar"))),
        .. PlayerKeyboard.ModKeys.Select(key => (key, TrLater("the order modes"))),
    ];

    // The row that waits for a key.
    private Binding? setting;

    // What the last key pressed for a row did besides, if anything.
    private string? verdict;

    public static void OnSaveAll() =>
        Array.ForEach(keyItems, item => Settings.SetString(item.Setting, item.Get().ToString()));

    /// <summary>
    /// Takes the stored keys. A name that is no key, or no key at all, gives that row its default. So does a key that
    /// another row or a fixed command has already, since one press must not do two things; the menu's row is served
    /// first, so that the menu can always be opened.
    /// </summary>
    public static void OnLoadKey()
    {
        Array.ForEach(
            keyItems,
            item => item.Set(Enum.Parse<Key>(Settings.GetString(item.Setting, item.Default.ToString(), IsKeyName)))
        );
        HashSet<Key> taken = [];
        foreach (var item in keyItems.OrderBy(static item => item.Setting != nameof(PlayerKeyboard.EscMenuKey)))
        {
            if (taken.Contains(item.Get()) || FixedUse(item.Get()) is not null)
                item.Set(item.Default);
            if (!taken.Add(item.Get()))
            {
                Array.ForEach(keyItems, static every => every.Set(every.Default));
                return;
            }
        }
    }

    public static void OnDeleteAll() => Array.ForEach(keyItems, item => Settings.Remove(item.Setting));

    // Escape is a key like any other here, so the window has a close button of its own.
    protected override void OnCreate()
    {
        var isSailing = ShipMoveControl.GetMoveKind() == (int)ShipMoveOperationKind.Real;
        var content = Column(
            Row(
                    Column([
                            .. keyItems[..SailingRows].Select(item => InitItem(item, isSailing)),
                            Label(Tr("These six are for true sailing.")).Small().Dim(),
                        ])
                        .Grow(),
                    Column(keyItems[SailingRows..].Select(item => InitItem(item, true))).Grow()
                )
                .Gap(48)
                .AlignTop(),
            // The line is kept while empty, so that the rows do not move when it speaks.
            Label(() => verdict ?? " ").Tinted(Theme.Gold),
            Divider(),
            Row(
                Button(Tr("Restore defaults"), OnResetClick),
                Spacer(),
                Button(Tr("Save keys"), OnSaveClick).Toned(Tone.Accept).MinWidth(180)
            )
        );
        var close = IconButton("close", () => Tr("Close"), this.CloseWindow).Toned(Tone.Quiet);
        this.ShowWindow(Tr("Key bindings"), content, WindowFlags.Question, close).Width(1040);
    }

    protected override void OnFrame()
    {
        if (setting is null || Keyboard.Strokes is not [var key, ..])
            return;
        verdict = Rebind(setting, key);
        if (FixedUse(key) is null)
            setting = null;
    }

    /// <summary>Gives the row the key, and the key that the row had to the row that had this one, if any.</summary>
    /// <returns>What else happened, for the player to read; nothing when the key was free.</returns>
    private static string? Rebind(Binding item, Key key)
    {
        if (FixedUse(key) is { } use)
            return Tr($"{key} is kept for {Tr(use)}.");
        var (before, other) = (item.Get(), Array.Find(keyItems, other => other != item && other.Get() == key));
        item.Set(key);
        if (other is null || before == key)
            return null;
        other.Set(before);
        return Tr($"{key} was taken by “{Tr(other.Caption)}”, which now takes {before}.");
    }

    private static string? FixedUse(Key key) => Array.Find(FixedKeys, taken => taken.Key == key).Use;

    private static bool IsKeyName(string name) => name != nameof(Key.None) && Enum.GetNames<Key>().Contains(name);

    private static Binding Drive(int index, Key usual, string caption) =>
        new(
            $"FleetDirverKeys_{index}",
            usual,
            caption,
            () => PlayerKeyboard.FleetDirverKeys[index],
            key => PlayerKeyboard.FleetDirverKeys[index] = key
        );

    private Row InitItem(Binding item, bool isUsable) =>
        Row(
            Label(Tr(item.Caption)).Grow(),
            Button(() => setting == item ? "???" : item.Get().ToString(), () => OnSetKey(item))
                .ChosenWhen(() => setting == item)
                .EnabledWhen(() => isUsable)
                .Named(item.Setting)
                .Width(160)
        );

    private void OnSetKey(Binding keyItem) => setting = keyItem;

    private void OnSaveClick()
    {
        OnSaveAll();
        this.CloseWindow();
    }

    private void OnResetClick()
    {
        (setting, verdict) = (null, null);
        OnDeleteAll();
        OnLoadKey();
        OnSaveAll();
    }

    private sealed record Binding(string Setting, Key Default, string Caption, Func<Key> Get, Action<Key> Set);
}
