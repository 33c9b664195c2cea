namespace Tidewright.Game.Progression;

/// <summary>Sail to a floating chest and break it up.</summary>
public sealed class DestoryTutorialEvent : TutorialGoal
{
    private const float NudgeStep = 0.5f;
    private const int MostNudges = 100;

    /// <summary>How far from the level the chest may lie, in radians.</summary>
    private const float MostTilt = 0.4f;

    /// <summary>
    /// How far from the ship the chest lies, as a share of the width of the view: the cards at the screen's edges leave
    /// about half of each side open, at any zoom.
    /// </summary>
    private const float ShareOfView = 0.25f;

    /// <summary>The least distance, in cells, that keeps it clear of the starting raft.</summary>
    private const float ClearOfHull = 5;

    private Entity box = null!;

    public override float Progress => box.IsGone ? 1 : 0;

    public override bool NeedsCrew => true;

    public override void Begin() => box = FindOrCreate(EntityIds.FloatingChest, BesideTheShip);

    /// <summary>
    /// Left or right of the ship: above it stands the step's card, and below it and in the corners the bars and cards
    /// of the screen, which would hide a chest that the player is to find and click.
    /// </summary>
    private static Vector2 BesideTheShip(float distance)
    {
        if (Camera.Main is { } camera)
            distance = Math.Clamp(camera.View.Width * ShareOfView, ClearOfHull, distance);
        var tilt = Chance.Range(-MostTilt, MostTilt);
        var side = Chance.Range(-1f, 1f) < 0 ? -1 : 1;
        return new Vector2(side * MathF.Cos(tilt), MathF.Sin(tilt)) * distance;
    }

    /// <summary>A ship that sails over the chest pushes it aside, or it would hide under a deck that a click takes instead.</summary>
    public override void Watch()
    {
        base.Watch();
        if (box.IsGone || !MainShip.CheckOnShip(box.Position))
            return;
        var away = box.Position - Ship.Position;
        var heading = away.LengthSquared() > 0 ? Vector2.Normalize(away) : Vector2.UnitY;
        var point = box.Position;
        for (var i = 0; i < MostNudges && MainShip.CheckOnShip(point); i++)
            point += heading * NudgeStep;
        box.Position = point + heading * NudgeStep;
    }

    public override Advice Advise() => InMode(OptionMod.Destory, box);
}
