namespace Tidewright.Game.UI;

/// <summary>Keeps clicks on panels from giving orders in the world as well.</summary>
public static class UIInteraction
{
    public static bool IsDetectedUI => WidgetInput.IsPointerOverWidget;
}
