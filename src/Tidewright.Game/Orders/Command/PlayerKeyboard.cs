namespace Tidewright.Game.Orders;

/// <summary>The key of every keyboard command. Readers look theirs up as they poll, so a new binding works at once.</summary>
public static class PlayerKeyboard
{
    public const Key OpenConsoleKey = Key.BackQuote;
    public const Key OptionRotateBuildItem = Key.R;

    public const Key OperationKey1 = Key.F1;
    public const Key OperationKey2 = Key.F2;
    public const Key OperationKey3 = Key.F3;
    public const Key OperationKey4 = Key.F4;
    public const Key OperationKey5 = Key.F5;
    public const Key OperationKey6 = Key.F6;
    public const Key OperationKey7 = Key.F7;

    public const Key ModKey1 = Key.Alpha1;
    public const Key ModKey2 = Key.Alpha2;
    public const Key ModKey3 = Key.Alpha3;
    public const Key ModKey4 = Key.Alpha4;
    public const Key ModKey5 = Key.Alpha5;
    public const Key ModKey6 = Key.Alpha6;
    public const Key ModKey7 = Key.Alpha7;
    public const Key ModKey8 = Key.Alpha8;

    private static readonly Key[] DefaultDriveKeys = [Key.W, Key.S, Key.A, Key.D];

    static PlayerKeyboard() => Statics.OnRunEnd(() => DefaultDriveKeys.CopyTo(FleetDirverKeys, 0));

    /// <summary>The keys of the window bar, in its order.</summary>
    public static IReadOnlyList<Key> OperationKeys { get; } =
    [OperationKey1, OperationKey2, OperationKey3, OperationKey4, OperationKey5, OperationKey6, OperationKey7];

    /// <summary>The keys of the mode bar, in its order; with Shift, those of the build kinds.</summary>
    public static IReadOnlyList<Key> ModKeys { get; } =
    [ModKey1, ModKey2, ModKey3, ModKey4, ModKey5, ModKey6, ModKey7, ModKey8];

    [PerRun]
    public static Key MoveHomeCameraKey { get; set; } = Key.P;

    [PerRun]
    public static Key EscMenuKey { get; set; } = Key.Escape;

    [PerRun]
    public static Key SailUp { get; set; } = Key.E;

    [PerRun]
    public static Key SailDown { get; set; } = Key.Q;

    [PerRun]
    public static Key OnAnchorKey { get; set; } = Key.F;

    [PerRun]
    public static Key HideUI { get; set; } = Key.H;

    [PerRun]
    public static Key StopKey { get; set; } = Key.Space;

    [PerRun]
    public static Key ViewKey { get; set; } = Key.Comma;

    [PerRun]
    public static Key WarnKey { get; set; } = Key.Period;

    /// <summary>Steering: up, down, left, right.</summary>
    public static Key[] FleetDirverKeys { get; } = [.. DefaultDriveKeys];

    /// <summary>
    /// Whether the key acts as the menu key. One that the player rebound to a letter still types into a field that
    /// has the keyboard; Escape keeps closing windows there too.
    /// </summary>
    public static bool IsMenuKey(Key key) => key == EscMenuKey && (key == Key.Escape || !TextEntry.IsActive);

    /// <summary>The place in the list of the first key that went down in this frame, or -1.</summary>
    public static int FirstPressed(IReadOnlyList<Key> keys)
    {
        for (var i = 0; i < keys.Count; i++)
            if (Keyboard.WasPressed(keys[i]))
                return i;
        return -1;
    }
}
