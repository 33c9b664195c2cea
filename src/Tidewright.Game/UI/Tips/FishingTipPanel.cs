namespace Tidewright.Game.UI;

/// <summary>Announces the heaviest fish that the crew has caught so far.</summary>
public sealed class FishingTipPanel : Component
{
    public Entity Fish { get; set; } = null!;
    public float Weight { get; set; }

    protected override void OnCreate() =>
        this.ShowNews(
            Tr("A record catch"),
            Column(
                    Icon(Fish.DefaultIcon, 128),
                    Heading(ColorUtil.SetTextColor(Tr("{0}：{1:f2} kg！", Fish.Title, Weight), ColorKind.Blue))
                )
                .Centered()
        );
}
