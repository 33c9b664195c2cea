namespace Tidewright.Game.UI;

/// <summary>A badge at the edge of the sea that points toward something off the screen.</summary>
public sealed class TipPointer(Entity entity) : Component
{
    /// <summary>The pixels by which the entity must lie outside the screen before the badge shows.</summary>
    private const float Slack = 32;

    /// <summary>Keeps the badge clear of the HUD's sides and bars.</summary>
    private static readonly Edges EdgeSize = new(GameBasePanel.LeftWidth + 70, 200, GameBasePanel.RightWidth + 70, 160);

    private Stack origin = null!;
    private Stack pointer = null!;

    public Entity Entity => entity;

    protected override void OnCreate()
    {
        pointer = Stack(Icon("ui/icons/arrow", 28).At(Anchor.Right));
        var badge = Stack(Icon(() => entity.Exists() ? entity.DefaultIcon : null, 40).At(Anchor.Center))
            .Size(58)
            .Backed(Theme.PanelPlate with { Edge = Theme.Gold, Corner = Plate.Round })
            .At(Anchor.Center)
            .Tip(() => entity.Title, () => entity.Explain);
        origin = this.Show(Stack(pointer, badge).Size(112).At(Anchor.BottomLeft));
        (origin.Pivot, origin.IsVisible) = (new Vector2(0.5f), false);
    }

    protected override void OnFrame()
    {
        if (!entity.Exists())
        {
            SceneObject.Destroy();
            return;
        }
        if (Camera.Main is not { } camera || origin.Parent is not { } screen)
            return;
        var point = camera.WorldToScreen(entity.Position);
        var range = EdgeSize.Inside(screen.Bounds);
        var (min, max) = (Vector2.Transform(range.Min, screen.ToScreen), Vector2.Transform(range.Max, screen.ToScreen));
        origin.IsVisible = Vector2.Distance(point, Vector2.Clamp(point, Vector2.Zero, camera.PixelSize)) > Slack;
        origin.MoveTo(Vector2.Clamp(point, min, max));
        var heading = entity.Position - camera.Position;
        pointer.Turn = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
    }
}
