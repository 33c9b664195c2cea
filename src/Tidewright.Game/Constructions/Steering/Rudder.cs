namespace Tidewright.Game.Constructions;

/// <summary>The helm. It holds the ship's heading and swings it round; several swing it faster.</summary>
public sealed class Rudder : ShipComponent
{
    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 45;

    /// <summary>It creaks each time it has turned this many degrees.</summary>
    public float rudderSoundAngleMax;
    public SoundInfo rudderSound = new();

    [Saved]
    private Vector2 direction = Vector2.UnitX;
    private Vector2 oldDirection = -Vector2.UnitX;
    private bool isWork;

    public Vector2 Direction
    {
        get => direction;
        set => direction = value;
    }

    /// <summary>Turns one frame's step toward a direction, and rests once it is within a step of it.</summary>
    public void MotorTurn(Vector2 to)
    {
        var step = turnSpeed * Time.Delta;
        if (AngleTo(to) > step)
            direction = direction.Rotated(step * Maths.Sign(direction.X * to.Y - direction.Y * to.X)).Normalized;
        if (AngleTo(oldDirection) > rudderSoundAngleMax)
        {
            oldDirection = direction;
            GameAudioManager.Instance.PlaySound(rudderSound.id);
        }
        isWork = true;
    }

    public void SyncRudders(List<Rudder> rudders)
    {
        foreach (var rudder in rudders)
            rudder.direction = direction;
    }

    protected override void StartWork() => direction = (Shiper.First<Rudder>() ?? this).direction;

    protected override void OnFrame()
    {
        base.OnFrame();
        baseAnimator?.SetBool("isWork", isWork);
        isWork = false;
    }

    private float AngleTo(Vector2 other) => MathF.Abs(BaseValueUtil.VectorAngle(direction, other));
}
