namespace Tidewright.Engine.Widgets;

/// <summary>Adjusts a widget of the <see cref="Kit"/> and hands it on, so that calls chain.</summary>
public static partial class Modifiers
{
    /// <summary>
    /// Puts a panel's widgets under its object, usually in <c>OnCreate</c>. They lay out in the nearest widget above it,
    /// unless they are a canvas of their own.
    /// </summary>
    public static T Show<T>(this Component panel, T widget)
        where T : Widget => Widget.Adopt(panel, widget);

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Sets whatever has no modifier of its own.</summary>
        public T Do(Action<T> adjust)
        {
            adjust(widget);
            return widget;
        }

        /// <summary>Names its object, by which tests find a control that has no caption.</summary>
        public T Named(string name) => widget.Do(it => it.SceneObject.Name = name);

        /// <summary>Adds a component to its object.</summary>
        public T With(Component component) => widget.Do(it => it.SceneObject.Add(component));

        public T OnClick(Action click) => widget.Do(it => it.Clicked += click);

        public T OnRightClick(Action click) => widget.Do(it => it.RightClicked += click);

        /// <inheritdoc cref="Widget.IgnoresPointer"/>
        public T ClickThrough() => widget.Do(it => it.IgnoresPointer = true);

        /// <summary>Lets only one of the toggles in it be on.</summary>
        public T OneOf(bool allowNone = false) => widget.With(new ToggleGroup { AllowsNone = allowNone });

        /// <inheritdoc cref="Widget.Bind"/>
        public T Bound(Action<T> refresh) => widget.Do(it => it.Bind(() => refresh(it)));

        /// <summary>Shows it only while a condition, asked every frame, holds. No binding in it runs otherwise.</summary>
        public T VisibleWhen(Func<bool> condition) => widget.Do(it => it.VisibleCondition = condition);

        /// <summary>Greys it out unless a condition holds.</summary>
        public T EnabledWhen(Func<bool> condition) => widget.Bound(it => it.IsInteractable = condition());

        /// <summary>
        /// Keeps one child, a widget or a panel, for each item of a list that changes, in its order and after the other
        /// children. A child lives as long as an equal item is listed.
        /// </summary>
        public T Each<TItem>(Func<IEnumerable<TItem>> items, Func<TItem, Component> make) =>
            widget.Do(it => it.Bind(new Repeater<TItem>(it, items, make).Refresh));
    }
}
