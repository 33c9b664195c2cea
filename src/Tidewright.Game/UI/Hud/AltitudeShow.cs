/*
 * Glides a bar towards the level reported by the AltitudeUpdate event and hides it on arrival. The
 * handler stores the index and shows the gauge, and OnFrame does the moving. The listener is held
 * only while the component is active, so adding and removing must name the same event and method.
 */
namespace Tidewright.Game.UI;

/// <summary>A gauge that shows for a moment how high the camera stands, when the player zooms.</summary>
public sealed class AltitudeShow : Component
{
    private const float StepShare = 0.25f;
    private const float speed = 4;

    private Row gauge = null!;
    private int currentIndex;
    private float value;

    public void AltitudeUpdate(int index) => (currentIndex, gauge.IsVisible) = (index, true);

    protected override void OnCreate()
    {
        gauge = this.Show(
            Row(Icon("ui/icons/eye", 28), Bar(() => value, Theme.Water).Width(180))
                .Pad(12, 6)
                .Backed(GameBasePanel.NoticePlate)
                .ClickThrough()
        );
        gauge.IsVisible = false;
    }

    protected override void OnActivated() =>
        EventCenter.GetInstance().AddEventListener<int>(EventStatement.AltitudeUpdate, AltitudeUpdate);

    protected override void OnDeactivated() =>
        EventCenter.GetInstance().RemoveEventListener<int>(EventStatement.AltitudeUpdate, AltitudeUpdate);

    protected override void OnFrame()
    {
        if (!gauge.IsVisible)
            return;
        // Real time keeps the bar independent of game speed. Index 2 gives a target of 0.5; at 60
        // frames a second the step is about 0.067, so a bar at 0 closes that share of the gap each
        // frame and snaps and hides after some 30 frames.
        var (target, step) = (currentIndex * StepShare, Time.RealDelta * speed);
        value = float.Lerp(value, target, step);
        if (Math.Abs(target - value) <= step)
            (value, gauge.IsVisible) = (target, false);
    }
}
