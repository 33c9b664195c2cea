namespace Tidewright.Game.Creatures;

/// <summary>Sucks the ship in, and spits it out of its partner on another part of the ocean.</summary>
public sealed class Whirlpool : NonBiology, IEntityMarker
{
    private const float EyeRadius = 1;

    /// <summary>The game time until which all whirlpools push, so that the ship is not sent straight back.</summary>
    [PerWorld]
    private static double pushOutEnd;

    /// <summary>Where its partner is; zero without one.</summary>
    [Saved]
    public Vector3 linkPos;

    /// <summary>Its pull on the ship, each second.</summary>
    public float force;

    /// <summary>Seconds for which an arriving ship is pushed out.</summary>
    public float timeMax;

    private RangeCheck rangeCheck = null!;

    /// <summary>A ship has just come through.</summary>
    public static bool isLink => Time.Now < pushOutEnd;

    public SceneObject? Mark => field ??= SceneObject.Find("Disc");

    /// <summary>Makes partners of the first and the second, the third and the fourth, and so on.</summary>
    public static void Link(IReadOnlyList<Whirlpool> whirlpools)
    {
        for (var i = 1; i < whirlpools.Count; i += 2)
        {
            var (one, other) = (whirlpools[i - 1], whirlpools[i]);
            (one.linkPos, other.linkPos) = (new Vector3(other.Position, 0), new Vector3(one.Position, 0));
        }
    }

    /// <summary>Sends the ship to its partner, if it has one.</summary>
    public void OnTransfer()
    {
        if (linkPos == Vector3.Zero)
            return;
        MainShip.Self.Position = linkPos.AsVector2();
        pushOutEnd = Time.Now + timeMax;
        GameCamera.Self.MoveHome();
        GameAudioManager.Instance.PlaySound(Sounds.Teleport);
        LogPanel.OnLog(Title, DefaultIcon);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck = GetInChildren<RangeCheck>()!;
        rangeCheck.onPredicate = static entity => entity is MainShip;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (rangeCheck.Entities is not [MainShip ship, ..])
            return;

        // A ship that has just arrived lies on the very centre, from where any way is out.
        var inward = ship.Position == Position ? Vector2.UnitY : ship.Position.DirectionTo(Position);
        ship.Shiper.Drive((isLink ? -inward : inward) * force);
        if (!isLink && ship.Position.DistanceTo(Position) < EyeRadius)
            OnTransfer();
    }
}
