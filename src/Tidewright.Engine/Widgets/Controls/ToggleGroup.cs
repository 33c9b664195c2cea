namespace Tidewright.Engine.Widgets;

/// <summary>Lets only one of the toggles below its object be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>Its toggles in order, active or not.</summary>
    public List<Toggle> Toggles => SceneObject.GetAllInChildren<Toggle>().FindAll(toggle => toggle.Group == this);
}
