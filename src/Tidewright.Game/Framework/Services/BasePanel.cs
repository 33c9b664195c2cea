namespace Tidewright.Game.Framework;

/// <summary>A panel that finds its controls by the names of their objects. A subclass builds them, then calls the base hook.</summary>
public abstract class BasePanel : Component
{
    /// <summary>The kinds of control that are collected, in the order in which a name's list holds them.</summary>
    private static readonly Type[] ControlKinds =
    [
        typeof(Button),
        typeof(Image),
        typeof(Label),
        typeof(Toggle),
        typeof(Slider),
        typeof(ScrollView),
        typeof(ScrollBar),
    ];

    private readonly Dictionary<string, List<Widget>> controlDic = [];

    public virtual void ShowMe() { }

    public virtual void HideMe() { }

    [Unreached("Panels are code and keep their controls in fields; none looks one up by name.")]
    public T? GetControl<T>(string controlName)
        where T : Widget => controlDic.GetValueOrDefault(controlName)?.OfType<T>().FirstOrDefault();

    protected override void OnCreate()
    {
        var controls = SceneObject.GetAllInChildren<Widget>(activeOnly: true);
        foreach (var kind in ControlKinds)
        foreach (var control in controls)
            if (kind.IsInstanceOfType(control))
                AddControl(control);
    }

    private void AddControl(Widget control)
    {
        var name = control.SceneObject.Name;
        if (!controlDic.TryGetValue(name, out var named))
            controlDic[name] = named = [];
        named.Add(control);
    }
}
