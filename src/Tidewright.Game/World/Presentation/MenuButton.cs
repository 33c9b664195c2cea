namespace Tidewright.Game.World;

/// <summary>One button of an entity's menu. Content writes its fields, or the key of a shared entry of <c>buttons</c>.</summary>
[SharedIn("buttons")]
public sealed class MenuButton
{
    public LocalText text = LocalText.Empty;
    public Picture? icon;
    public Action? click;

    /// <summary>It is shown only while this holds.</summary>
    public Func<bool>? when;

    /// <summary>It can be pressed only while this holds.</summary>
    public Func<bool>? enabled;

    /// <summary>It looks pressed while this holds, as a switch does.</summary>
    public Func<bool>? lit;

    private readonly Func<string>? caption;

    public MenuButton(Func<string> caption, Action click) => (this.caption, this.click) = (caption, click);

    private MenuButton() { }

    public string Caption => caption?.Invoke() ?? text.Or("");
}
