namespace Tidewright.Game.World;

/// <summary>
/// An entity's open menu: its buttons, upright above it at any zoom, and moved off the HUD's panels, which would
/// otherwise lie over them and take their clicks. A right click closes it.
/// </summary>
public sealed class EntityMenuCanvas(EntityMenuer menu) : Component
{
    private const float Clearance = 0.15f;

    /// <summary>The pixels that the menu keeps from a panel that it was moved off.</summary>
    private const float PanelGap = 6;

    /// <summary>So many moves are tried at most, each off one more panel than the one before.</summary>
    private const int MostWays = 85;

    private readonly List<Rect> panels = [];
    private readonly List<Vector2> ways = [];
    private Widget buttons = null!;

    protected override void OnCreate()
    {
        var top = menu.Get<SpriteRenderer>()?.Bounds.Top ?? menu.Position.Y;
        Position = menu.Position with { Y = top + Clearance };
        buttons = Panel()
            .Pad(6)
            .Gap(6)
            .MinWidth(150)
            .At(Anchor.Bottom)
            .Each(() => menu.buttons, ButtonFor)
            .VisibleWhen(() => menu.buttons.Exists(IsOffered));
        // A click on the menu's ground between its buttons is the menu's, not the deck's behind it.
        var canvas = this.Show(InWorld(buttons));
        (canvas.KeepsScreenSize, canvas.PlatesBlock) = (true, true);
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed(PointerButton.Right) && menu.MenuCanvas == this)
            menu.Close();
        KeepClearOfHud();
    }

    private void KeepClearOfHud()
    {
        buttons.Offset = Vector2.Zero;
        if (
            !buttons.IsShown
            || MainSceneMenuPanel.Instance.OrNull()?.gameBasePanel.GetInChildren<Widget>() is not { } hud
        )
            return;
        panels.Clear();
        HudPanels.Collect(hud, panels);
        var area = buttons.ScreenArea;
        if (ClearWay(area) is { } shift && shift != Vector2.Zero)
            buttons.MoveTo(area.Center + shift);
    }

    /// <summary>The shortest move that takes the area off every panel and keeps it on the screen, if there is one.</summary>
    private Vector2? ClearWay(Rect area)
    {
        var screen = new Rect(Vector2.Zero, GameLoop.Host.ScreenSize);
        Vector2? best = null;
        ways.Clear();
        ways.Add(Vector2.Zero);
        for (var i = 0; i < ways.Count && i < MostWays; i++)
        {
            var moved = new Rect(area.Min + ways[i], area.Size);
            if (moved.Min.X < 0 || moved.Min.Y < 0 || moved.Max.X > screen.Max.X || moved.Max.Y > screen.Max.Y)
                continue;
            var hit = -1;
            for (var p = 0; p < panels.Count && hit < 0; p++)
                if (moved.Overlaps(panels[p]))
                    hit = p;
            if (hit < 0)
            {
                if (best is not { } shorter || ways[i].Length() < shorter.Length())
                    best = ways[i];
                continue;
            }
            var panel = panels[hit].Grow(PanelGap);
            ways.Add(ways[i] + new Vector2(panel.Right - moved.X, 0));
            ways.Add(ways[i] + new Vector2(panel.X - moved.Right, 0));
            ways.Add(ways[i] + new Vector2(0, panel.Top - moved.Y));
            ways.Add(ways[i] + new Vector2(0, panel.Y - moved.Top));
        }
        return best;
    }

    private static bool IsOffered(MenuButton entry) => entry.when?.Invoke() ?? true;

    private static Button ButtonFor(MenuButton entry) =>
        Button(
                Row(entry.icon is null ? null : Icon(entry.icon, 28), Label(() => entry.Caption).Centered().Grow()),
                entry.click
            )
            .EnabledWhen(() => entry.enabled?.Invoke() ?? true)
            .ChosenWhen(() => entry.lit?.Invoke() ?? false)
            .VisibleWhen(() => IsOffered(entry));
}
