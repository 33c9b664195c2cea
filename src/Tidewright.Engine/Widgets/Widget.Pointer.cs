namespace Tidewright.Engine.Widgets;

public partial class Widget
{
    /// <summary>The pointer came over it or one of its children. This is reported for greyed-out widgets too.</summary>
    public event Action? PointerEntered;

    /// <summary>The pointer left, or the widget went from under it.</summary>
    public event Action? PointerExited;

    /// <summary>The left button went down on it; <see cref="Released"/> always follows.</summary>
    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;
    public event Action? RightClicked;

    /// <summary>The pointer moved, by this much in the parent's space, while holding it.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>The wheel turned over it, by this many notches.</summary>
    public event Action<float>? Wheeled;

    /// <summary>When off, it and its children are greyed out and take no clicks.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Interactable, like everything above it.</summary>
    public bool IsUsable => IsInteractable && Parent?.IsUsable != false;

    /// <summary>Lets the pointer through it and its children, as a tooltip must.</summary>
    public bool IgnoresPointer { get; set; }
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool HasFocus => WidgetInput.Focused == this;

    /// <summary>Whether presses on it or its children come to it.</summary>
    protected internal virtual bool TakesPresses => (Pressed ?? Released ?? Clicked) is not null || TakesDrags;

    /// <summary>Whether it keeps a press that moves; otherwise that goes to a scroll view around it.</summary>
    protected internal virtual bool TakesDrags => Dragged is not null;

    /// <summary>Whether a press gives it the keyboard.</summary>
    protected internal virtual bool TakesFocus => false;

    internal bool TakesRightClicks => RightClicked is not null;

    /// <summary>The part of its bounds where the pointer takes it; the rest goes to what lies below.</summary>
    public virtual Rect CatchArea => Bounds;

    /// <summary>Whether the pointer can do anything with it.</summary>
    public bool Listens =>
        TakesPresses
        || TakesFocus
        || (PointerEntered ?? PointerExited ?? RightClicked) is not null
        || Wheeled is not null;

    /// <summary>Takes the keyboard, until a press elsewhere or <see cref="Unfocus"/>.</summary>
    public void Focus() => WidgetInput.Focused = this;

    public void Unfocus()
    {
        if (HasFocus)
            WidgetInput.Focused = null;
    }

    /// <summary>Appends the widgets under a point of the parent's space, topmost first.</summary>
    internal void CollectHits(Vector2 point, bool platesBlock, List<Widget> hits)
    {
        if (IgnoresPointer || Opacity <= 0 || !Matrix3x2.Invert(ToParent, out var inverse))
            return;
        var local = Vector2.Transform(point, inverse);
        var isInside = Bounds.Contains(local);
        if (Clips && !isInside)
            return;
        for (var i = Children.Count - 1; i >= 0; i--)
            children[i].CollectHits(local, platesBlock, hits);
        if (isInside && CatchArea.Contains(local) && (Listens || platesBlock && Background is not null))
            hits.Add(this);
    }

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        if ((isHovered ? PointerEntered : PointerExited) is { } listeners)
            DevLog.Guard(listeners);
    }

    internal void Press(Vector2 screenPoint)
    {
        IsPressed = true;
        OnPress(ToLocal(screenPoint));
        Pressed?.Invoke();
    }

    internal void Drag(Vector2 from, Vector2 to)
    {
        OnDrag(ToLocal(to));
        var space = Parent ?? this;
        Dragged?.Invoke(space.ToLocal(to) - space.ToLocal(from));
    }

    internal void Release()
    {
        IsPressed = false;
        OnRelease();
        Released?.Invoke();
    }

    internal void Click()
    {
        OnClick();
        Clicked?.Invoke();
    }

    internal void RightClick() => RightClicked?.Invoke();

    internal bool Wheel(float notches)
    {
        Wheeled?.Invoke(notches);
        return Wheeled is not null || OnWheel(notches);
    }

    /// <summary>Needs <see cref="TakesPresses"/>. Points are in its own space.</summary>
    protected virtual void OnPress(Vector2 point) { }

    /// <summary>Needs <see cref="TakesDrags"/>. The point may lie outside.</summary>
    protected virtual void OnDrag(Vector2 point) { }

    protected virtual void OnRelease() { }

    protected virtual void OnClick() { }

    /// <summary>Returns whether it used the turn; if not, its parent is asked.</summary>
    protected virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnFocusChanged(bool hasFocus) { }
}
