namespace Tidewright.Engine.Widgets;

public static partial class Kit
{
    /// <summary>Sees every button, toggle and dropdown as it is made, to give it what all should have, such as a sound.</summary>
    [PerRun]
    public static Action<Pressable>? ControlMade { get; set; }

    public static Button Button(string text, Action? click = null) => Clickable(click, Captioned(Label(text)));

    public static Button Button(Func<string> text, Action? click = null) => Clickable(click, Captioned(Label(text)));

    /// <summary>A button with an icon before its caption.</summary>
    public static Button Button(Picture? icon, string text, Action? click = null) =>
        Clickable(click, Icon(icon), Captioned(Label(text)).AlignLeft()).Pad(new Edges(10, 5, 16, 5));

    /// <summary>A square button with an icon alone. Give it a name and a tooltip.</summary>
    public static Button Button(Picture? icon, Action? click = null) =>
        Clickable(click, Image(icon).At(Anchor.Fill)).Pad(5).Size(Theme.ControlHeight);

    /// <summary>A button filled by any content: a row of a list, a portrait.</summary>
    public static Button Button(Widget content, Action? click = null) => Clickable(click, content.Grow());

    /// <summary>A tick box with a caption; under <see cref="Modifiers.OneOf"/>, a round one.</summary>
    public static Toggle Toggle(string text, bool isOn = false, Action<bool>? changed = null) =>
        Switch(new Toggle(hasBox: true), text.Length > 0 ? Label(text) : null, isOn, changed);

    /// <summary>A tick box that follows a value.</summary>
    public static Toggle Toggle(string text, Func<bool> isOn, Action<bool> changed) =>
        Toggle(text, false, changed).Bound(toggle => toggle.SetSilently(isOn()));

    /// <summary>A toggle that looks like a button which stays down: a tab, a filter, a mode.</summary>
    public static Toggle ToggleButton(string text, bool isOn = false, Action<bool>? changed = null) =>
        ToggleButton(Captioned(Label(text)), isOn, changed);

    /// <inheritdoc cref="ToggleButton(string, bool, Action{bool})"/>
    public static Toggle ToggleButton(Widget content, bool isOn = false, Action<bool>? changed = null) =>
        Switch(new Toggle(hasBox: false), content.Grow(), isOn, changed);

    public static Slider Slider(
        float value,
        Action<float>? changed = null,
        float min = 0,
        float max = 1,
        bool whole = false
    )
    {
        var slider = Make(new Slider { WholeNumbers = whole });
        slider.SetRange(min, max);
        slider.SetSilently(value);
        slider.Changed += changed;
        return slider;
    }

    /// <summary>A slider that follows a value.</summary>
    public static Slider Slider(
        Func<float> value,
        Action<float> changed,
        float min = 0,
        float max = 1,
        bool whole = false
    ) => Slider(min, changed, min, max, whole).Bound(slider => slider.SetSilently(value()));

    public static Dropdown Dropdown(IEnumerable<string> options, int chosen = 0, Action<int>? changed = null)
    {
        var dropdown = new Dropdown { Options = [.. options] };
        dropdown.SetSilently(chosen);
        dropdown.Changed += changed;
        return Announce(dropdown);
    }

    /// <summary>A dropdown that follows a value.</summary>
    public static Dropdown Dropdown(IEnumerable<string> options, Func<int> chosen, Action<int> changed) =>
        Dropdown(options, 0, changed).Bound(dropdown => dropdown.SetSilently(chosen()));

    public static InputField InputField(string text = "", Action<string>? changed = null, string placeholder = "")
    {
        var field = Make(new InputField { Placeholder = placeholder });
        field.SetTextSilently(text);
        field.Changed += changed;
        return field;
    }

    public static Joystick Joystick() => Make(new Joystick());

    private static Label Captioned(Label label) => label.Centered().Do(caption => caption.Fit = TextFit.Shrink);

    private static Button Clickable(Action? click, params Widget[] content)
    {
        var button = Make(new Button(), content);
        button.Clicked += click;
        return Announce(button);
    }

    private static Toggle Switch(Toggle toggle, Widget? content, bool isOn, Action<bool>? changed)
    {
        toggle.SetSilently(isOn);
        toggle.Changed += changed;
        return Announce(Make(toggle, content));
    }

    private static T Announce<T>(T control)
        where T : Pressable
    {
        ControlMade?.Invoke(control);
        return control;
    }
}
