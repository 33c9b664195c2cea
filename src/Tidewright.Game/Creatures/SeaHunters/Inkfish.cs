/*
 * OnFrame runs a four-second countdown that moves the animal by hand, while the sensor's events
 * separately decide whether it is shown. Spurt restarts the countdown with a random heading, and
 * the second half of each cycle is rest. Velocity starts at zero, so the first cycle passes
 * without movement.
 */
namespace Tidewright.Game.Creatures;

/// <summary>Swims in short bursts through the deeper waters, and comes up to look at a passing ship.</summary>
[Unreached("A new sea's fixed placements leave it out, and no nest, event or drop brings one.")]
public sealed class Inkfish : Animal
{
    private const float CycleSeconds = 4;
    private const float RestSeconds = 2;

    private float moveTime = CycleSeconds;
    private Vector2 velocity;

    public bool isShow { get; private set; }
    public override bool IsMonitor => true;
    public override IReadOnlyList<OptionMod> OptionMods => WatchOnly;

    protected override void OnCreate()
    {
        base.OnCreate();
        var sensor = GetInChildren<RangeCheck>()!;
        sensor.EnterAction += other => Surface(other, true);
        sensor.ExitAction += other => Surface(other, false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        moveTime -= Time.Delta;
        if (moveTime <= 0)
            Spurt();
        else if (moveTime <= RestSeconds)
            velocity = Vector2.Zero;
        // Comes after the burst logic, so that outside these two waters even a heading chosen in
        // this frame is cancelled.
        if (GameMap.KindAt(Position) is not (MapUnitType.DeepSea or MapUnitType.NearSea))
            velocity = Vector2.Zero;
        if (velocity != Vector2.Zero)
            Position += velocity * Time.Delta;
    }

    private void Spurt()
    {
        (moveTime, velocity) = (CycleSeconds, new Vector2(Chance.Range(-1, 2), Chance.Range(-1, 2)));
        // A purely vertical burst has no side to turn to, so the old facing stays.
        if (velocity.X != 0)
            this.Face(velocity);
    }

    private void Surface(Collider other, bool isUp)
    {
        if (other.Get<Shiper>() is null)
            return;
        // The collider and the flag change together, so the box is enabled just when a ship's
        // approach has brought it up.
        Require<BoxCollider>().Enabled = isShow = isUp;
        Require<Animator>().SetBool("isShow", isUp);
    }
}
