namespace Tidewright.Game.UI;

/// <summary>The marks under the crew bar that say that the game is paused or the ship at war.</summary>
public sealed class SystemStateTip : Component
{
    protected override void OnCreate()
    {
        var stopState = Mark("pause", () => Tr("Paused"), Theme.Gold)
            .VisibleWhen(() => GameManager.Instance.TimeScaleIndex > 0);
        var warnState = Mark("war", () => Tr("Battle stations"), Theme.Red)
            .VisibleWhen(() => AssistOptionPanel.GetThis().warToggle.IsOn);
        this.Show(Row(stopState, warnState).Centered().ClickThrough());
    }

    private static Row Mark(string icon, Func<string> text, Color edge) =>
        Row(Icon("ui/icons/" + icon, 28), Label(text).Bold())
            .Gap(6)
            .Pad(18, 6)
            .Backed(GameBasePanel.NoticePlate with { Edge = edge, Corner = Plate.Round });
}
