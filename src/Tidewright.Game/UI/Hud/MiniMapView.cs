namespace Tidewright.Game.UI;

/// <summary>The waters around the ship, in the corner of the HUD. A click opens the map.</summary>
public sealed class MiniMapView : Component
{
    /// <summary>The number of the map on the window bar.</summary>
    private const int MapWindow = 6;

    protected override void OnCreate() =>
        this.Show(
            Stack(Image().Bound(image => image.Texture = MiniMapManager.Instance.minimapCamera.Target))
                .Height(220)
                .Backed(Theme.WellPlate)
                .Named("Minimap")
                .OnClick(() => OperationPanel.Instance.IndexClick(MapWindow))
        );
}
