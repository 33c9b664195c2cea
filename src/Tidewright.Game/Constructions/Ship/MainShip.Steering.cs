namespace Tidewright.Game.Constructions;

// Steering by rudder and sail, and paddling when there is no sail left.
public sealed partial class MainShip
{
    /// <summary>In the order of <see cref="PlayerKeyboard.FleetDirverKeys"/>.</summary>
    private static readonly Cell[] KeyDirections = [Cell.Up, Cell.Down, Cell.Left, Cell.Right];

    private readonly List<IShipPower> foundSails = [];
    private readonly List<Rudder> foundRudders = [];
    private int? foundAtChange;

    public float paddleForce;

    /// <summary>Seconds between strokes.</summary>
    public float paddleTimeMax;

    private float paddleTimer;

    /// <summary>One frame of realistic steering: the sail keys set the canvas, and the direction keys put the helm over.</summary>
    public void ControllerRudder()
    {
        GetSailsAndRudders(out var sails, out var rudders);
        if (Keyboard.IsHeld(PlayerKeyboard.SailUp))
            sails.ForEach(static sail => sail.Open());
        else if (Keyboard.IsHeld(PlayerKeyboard.SailDown))
            sails.ForEach(static sail => sail.Close());

        var direction = Vector2.Zero;
        for (var i = 0; i < KeyDirections.Length; i++)
            if (Keyboard.IsHeld(PlayerKeyboard.FleetDirverKeys[i]))
                direction += KeyDirections[i];
        TurnRudder(sails, rudders, direction);
        OnTryPaddle(sails, direction);
    }

    /// <summary>Both lists are the ship's own, and stay as they are until its parts change: read them, never change them.</summary>
    public void GetSailsAndRudders(out List<IShipPower> sails, out List<Rudder> rudders)
    {
        (sails, rudders) = (foundSails, foundRudders);
        // The helm asks in every frame, and the hundreds of parts seldom change.
        if (foundAtChange == Shiper.ComponentsChanges)
            return;
        foundAtChange = Shiper.ComponentsChanges;
        sails.Clear();
        rudders.Clear();
        foreach (var part in Shiper.ShipComponents)
            if (part is IShipPower sail)
                sails.Add(sail);
            else if (part is Rudder rudder)
                rudders.Add(rudder);
    }

    /// <summary>Every rudder turns the heading one step, and the sails follow.</summary>
    public Vector2 TurnRudder(List<IShipPower> sails, List<Rudder> rudders, Vector2 direction)
    {
        if (rudders.Count == 0)
            return direction;
        if (direction != Vector2.Zero)
            foreach (var rudder in rudders)
            {
                rudder.MotorTurn(direction.Normalized);
                rudder.SyncRudders(rudders);
            }
        foreach (var sail in sails)
            sail.Direction = rudders[0].Direction;
        return direction;
    }

    /// <summary>
    /// The anchor key drops every anchor aboard (<see cref="ShipAnchor"/>); on a ship without one the key would do
    /// nothing, so the feed says what is missing.
    /// </summary>
    private void SayWhenNoAnchor()
    {
        if (
            GameManager.Instance.KeyLockDepth > 0
            || !Keyboard.WasPressed(PlayerKeyboard.OnAnchorKey)
            || Shiper.ShipComponents.Exists(static part => part is ShipAnchor)
        )
            return;
        LogPanel.OnLog(
            Tr("The ship has no anchor to drop. Build one under Build, Ship."),
            DefaultIcon,
            ColorKind.Yellow
        );
    }

    public void OnTryPaddle(List<IShipPower> sails, Vector2 direction)
    {
        if (sails.Count > 0 || direction == Vector2.Zero || !paddleTimer.Tick(paddleTimeMax))
            return;
        Shiper.Drive(direction * paddleForce);
        LogPanel.OnLog("×××××", DefaultIcon, ColorKind.Red);
    }
}
