namespace Tidewright.Game.Constructions;

public enum ShipMoveOperationKind
{
    Easy,
    Auto,
    Real,
}

/// <summary>Turns the player's keys into a push on the main ship, in the steering mode that they chose.</summary>
public sealed class ShipMoveControl : Component
{
    public const string SettingKey = "ShipMoveOperationKind";

    private MainShip mainShip = null!;
    private Action? onMove;

    /// <summary>An unknown mode is stored, and the ship steers as before.</summary>
    public ShipMoveOperationKind OperationKind
    {
        get;
        set
        {
            field = value;
            onMove = value switch
            {
                ShipMoveOperationKind.Easy or ShipMoveOperationKind.Auto => OnEasyMove,
                ShipMoveOperationKind.Real => mainShip.ControllerRudder,
                _ => onMove,
            };
        }
    }

    /// <summary>Whether each sail and turbine pushes by itself, along the heading.</summary>
    public static bool IsReal => MainShip.Self.ShipMoveControl.OperationKind == ShipMoveOperationKind.Real;

    public static int GetMoveKind() =>
        Settings.GetInt(
            SettingKey,
            (int)ShipMoveOperationKind.Easy,
            (int)ShipMoveOperationKind.Easy,
            (int)ShipMoveOperationKind.Real
        );

    public static void SetMoveKind(int setKind)
    {
        Settings.SetInt(SettingKey, setKind);
        GameManager.Instance.OrNull()?.fleet.OrNull()?.ShipMoveControl.OperationKind = (ShipMoveOperationKind)setKind;
    }

    protected override void OnCreate()
    {
        mainShip = Require<MainShip>();
        OperationKind = (ShipMoveOperationKind)GetMoveKind();
        if (!Settings.Has(SettingKey))
            MainSceneMenuPanel.Open<SetShipMoveKindPanel>();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.KeyLockDepth <= 0)
            onMove?.Invoke();
    }

    /// <summary>The direction in which the player steers, by keys or by the stick; zero for none.</summary>
    public static Vector2 ReadHelm()
    {
        var axes = new Vector2(Keyboard.Horizontal, Keyboard.Vertical);
        if (axes == Vector2.Zero && VersionMode.isMQuorv && TouchController.Instance.OrNull()?.joystick is { } joystick)
            axes = joystick.Direction;
        return axes.Normalized;
    }

    private void OnEasyMove()
    {
        mainShip.GetSailsAndRudders(out var sails, out var rudders);
        var direction = ReadHelm();
        foreach (var sail in sails)
        {
            mainShip.Shiper.Drive(direction * sail.ForceMax);
            if (direction == Vector2.Zero)
                sail.Close();
            else
                sail.Open();
        }
        mainShip.OnTryPaddle(sails, direction);
        mainShip.TurnRudder(sails, rudders, direction);
    }
}
