namespace Tidewright.Game.UI;

/// <summary>The game's own words for screens, beside those of the <see cref="Kit"/>.</summary>
public static partial class GameKit
{
    /// <summary>Tabs to which <see cref="GameTab.Page(string, Widget)"/> adds pages.</summary>
    public static GameTab Tabs() => new();

    /// <summary>A panel with the values of its template, ready to be a child of a widget.</summary>
    public static T Subpanel<T>()
        where T : Component, new() => Template.Of<T>().Draft().Require<T>();

    /// <summary>A square button with the picture ui/icons/<paramref name="icon"/> and a tooltip.</summary>
    public static Button IconButton(string icon, Func<string> title, Action click) =>
        Button(Picture.Named("ui/icons/" + icon), click).Named(icon).Tip(title);

    /// <summary>A toggle with a picture alone. Give it a tooltip.</summary>
    public static Toggle IconToggle(string picture, Action<bool> changed, float size = Theme.ControlHeight) =>
        ToggleButton(Stack(Image(Picture.Named(picture)).At(Anchor.Fill)).Height(size - 10), changed: changed)
            .Pad(5)
            .MinWidth(size)
            .MinHeight(size)
            .Size(size);

    /// <summary>A small arrow that folds a part of the HUD away, and points the other way once it has.</summary>
    public static Button FoldButton(Func<bool> isFolded, Action click) =>
        Button(Icon("ui/icons/arrow", 16).Bound(arrow => arrow.Turn = isFolded() ? -90 : 90), click)
            .Pad(14, 2)
            .MinHeight(22)
            .Tip(() => isFolded() ? Tr("Unfold") : Tr("Fold away"));

    /// <summary>A key as it is marked on the keyboard.</summary>
    public static string KeyCaption(Key key) =>
        key switch
        {
            >= Key.Alpha0 and <= Key.Alpha9 => $"{key - Key.Alpha0}",
            Key.Comma => ",",
            Key.Period => ".",
            Key.BackQuote => "`",
            Key.Space => Tr("Space"),
            _ => key.ToString(),
        };

    /// <summary>Passes what the player types through the platform's word filter, as every text field of the game does.</summary>
    public static InputField Filtered(this InputField field)
    {
        SdkManager.Instance.FilterDirtyInputField(field);
        return field;
    }

    /// <summary>Takes no typing in the portal edition, which has no keyboard to spare for it.</summary>
    public static InputField LockedOnPortal(this InputField field)
    {
        field.IsInteractable = !VersionMode.isMQuorv;
        return field;
    }

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Gives it a tooltip.</summary>
        public T Tip(string title, string explain = "") => widget.Tip(() => title, () => explain);

        /// <summary>Gives it a tooltip whose texts may change, with a hotkey after the title.</summary>
        public T Tip(Func<string> title, Func<string>? explain = null, Func<Key>? key = null)
        {
            var tip = new TipComponent(title, explain, key);
            widget.PointerEntered += () => TipComponentPanel.ShowTipComponent(widget, tip);
            widget.PointerExited += () => TipComponentPanel.HideTipComponent(widget);
            return widget;
        }

        /// <summary>Gives it the tooltip of a resource: what it is and where it is found.</summary>
        public T Tip(EntityResourceConfigItem resource) =>
            widget.Tip(
                () => resource.fullName,
                () => resource.isSourceTip ? $"{resource.explain}\n{GetSourceText(resource)}" : resource.explain
            );
    }
}
