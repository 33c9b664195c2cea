namespace Tidewright.Game.UI;

/// <summary>The texts of a tooltip. They are asked for while it shows, so they may change.</summary>
public sealed class TipComponent(Func<string> title, Func<string>? explain = null, Func<Key>? key = null)
{
    /// <summary>The title, followed by the hotkey if there is one.</summary>
    public string Title =>
        key is null ? title() : $"{title()} {ColorUtil.SetTextColor($"[{KeyCaption(key())}]", ColorKind.Red)}";

    public string Explain => explain?.Invoke().TrimEnd() ?? "";
}
