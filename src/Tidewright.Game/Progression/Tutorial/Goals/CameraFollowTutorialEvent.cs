/*
 * Sends the camera away from the ship and takes the follow switch as the whole of the progress;
 * End restores following and zoom, so a skipped step leaves the view usable too.
 */
namespace Tidewright.Game.Progression;

/// <summary>The view flies off, and the player brings it back by having it follow the ship.</summary>
public sealed class CameraFollowTutorialEvent : TutorialGoal
{
    private const float Distance = 200;
    private const int UsualZoom = 2;

    public override float Progress => GameCamera.Self.IsFollow ? 1 : 0;

    public override void Begin()
    {
        // Kept within the map, so near an edge the view may fly less far.
        var away = Vector2.Clamp(
            Ship.Position + BaseValueUtil.GetRandomRangePoint(Distance),
            Vector2.Zero,
            GameMap.Current.MapScale
        );
        // Progress reads this switch, so the step would count as done at once if it stayed on.
        GameCamera.Self.IsFollow = false;
        TutorialModule.Instance.StartRoutine(GameCamera.Self.GoPosition(away));
    }

    public override void End()
    {
        GameCamera.Self.IsFollow = true;
        GameCamera.Self.ZoomTo(UsualZoom, Ship.Position);
    }

    public override Advice Advise() => Advice.Click("Follow");
}
