namespace Tidewright.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, one to a scene object. Its children are the nearest widgets below it, whatever plain
/// objects lie between; later ones are drawn on top. It takes no part until it has started, and setting
/// <see cref="Component.Enabled"/> hides it: to grey it out, see <see cref="IsInteractable"/>. A subclass that
/// overrides a hook calls the base.
/// </summary>
public partial class Widget : Component
{
    private readonly List<Widget> members = [];
    private readonly List<Widget> children = [];
    private bool areChildrenStale = true;
    private bool hasLostChild;

    /// <summary>The nearest widget above; none for a canvas.</summary>
    public Widget? Parent => IsRoot ? null : SceneObject?.Parent?.GetInParents<Widget>();

    /// <summary>The children that show, back to front.</summary>
    public ListView<Widget> Children
    {
        get
        {
            CollectChildrenIfStale();
            return new(children);
        }
    }

    /// <summary>A hidden widget takes no room and its bindings rest, while its object stays active.</summary>
    public bool IsVisible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            WakeRefresh();
            Parent?.ForgetChildren();
        }
    } = true;

    /// <summary>Started, live and visible, like everything above it up to a canvas.</summary>
    public bool IsShown => IsLive && HasStarted && IsVisible && (IsRoot || Parent?.IsShown == true);

    internal virtual bool IsRoot => false;

    /// <summary>Where appended children go, for a widget that keeps them in an inner one.</summary>
    internal virtual Widget Holder => this;

    /// <summary>Adds a widget, or a panel made with <c>new</c>, after the others and returns it.</summary>
    public T Append<T>(T child)
        where T : Component => Adopt(Holder, child);

    /// <summary>Destroys what was appended, panels included.</summary>
    public void Clear() => Holder.SceneObject.DestroyChildren();

    /// <summary>Gives a component made with <c>new</c> an object of its own outside the scene.</summary>
    internal static T Drafted<T>(T component)
        where T : Component =>
        component.SceneObject is null ? SceneObject.Draft(component.GetType().Name).Add(component) : component;

    internal static T Adopt<T>(Component parent, T child)
        where T : Component
    {
        Drafted(child).SceneObject.SetParent(Drafted(parent).SceneObject, keepWorldPosition: false);
        return child;
    }

    internal void ForgetChildren()
    {
        areChildrenStale = true;
        InvalidateLayout();
        WakeRefresh();
    }

    protected override void OnActivated()
    {
        areBindingsDue = true;
        WakeRefresh();
        Parent?.ForgetChildren();
    }

    protected override void OnBeforeFirstFrame() => Parent?.ForgetChildren();

    protected override void OnDeactivated()
    {
        WidgetInput.Forget(this);
        if (Parent is not { } parent)
            return;
        parent.hasLostChild |= SceneObject.IsDoomed;
        parent.ForgetChildren();
    }

    private void CollectChildrenIfStale()
    {
        if (!areChildrenStale)
            return;
        areChildrenStale = false;
        members.Clear();
        children.Clear();
        Collect(SceneObject);
    }

    private void Collect(SceneObject holder)
    {
        foreach (var child in holder.Children)
        {
            if (!child.IsActive)
                continue;
            if (child.Get<Widget>() is not { } widget)
                Collect(child);
            else if (widget is { IsLive: true, HasStarted: true, IsRoot: false })
            {
                members.Add(widget);
                if (widget.IsVisible)
                    children.Add(widget);
            }
        }
    }
}
