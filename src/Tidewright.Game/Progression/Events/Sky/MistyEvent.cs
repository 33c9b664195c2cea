/*
 * Turns on the camera's misty screen directly, with no announcement and no routine.
 */
namespace Tidewright.Game.Progression;

/// <summary>Sea mist comes down.</summary>
public sealed class MistyEvent() : GameEvent(firstDay: 5, rate: 0.05f)
{
    public override string Title => Tr("海上迷雾");

    public override void OnTrigger() => CameraRender.Instance.IsMistyScreen = true;
}
