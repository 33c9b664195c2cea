namespace Tidewright.Game.UI;

/// <summary>The panels of the HUD and of its windows, where the player reads and works, which nothing should cover.</summary>
public static class HudPanels
{
    /// <summary>
    /// Whether it is the ground of a window or of a panel: a plate that lies on no other and takes the pointer. The cards
    /// that follow the pointer let it through, and go wherever it goes.
    /// </summary>
    public static bool IsPanel(Widget widget)
    {
        if (widget.Background is null || widget.IgnoresPointer)
            return false;
        for (var above = widget.Parent; above is not null; above = above.Parent)
            if (above.Background is not null || above.IgnoresPointer)
                return false;
        return true;
    }

    /// <summary>Adds the screen areas of the panels that show under a widget.</summary>
    public static void Collect(Widget root, List<Rect> areas)
    {
        if (!root.IsShown || root.IgnoresPointer || root.Opacity <= 0)
            return;
        if (root.Background is not null)
        {
            areas.Add(root.ScreenArea);
            return;
        }
        foreach (var child in root.Children)
            Collect(child, areas);
    }
}
