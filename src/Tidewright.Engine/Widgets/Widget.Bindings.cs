namespace Tidewright.Engine.Widgets;

public partial class Widget
{
    private Action? bindings;
    private Action? frameBindings;
    private bool areBindingsDue = true;

    /// <summary>Asked every frame while the parent shows, before any binding of this widget or below it.</summary>
    internal Func<bool>? VisibleCondition { get; set; }

    /// <summary>
    /// Keeps the widget up to date while it shows: runs before it is first drawn, then a few times a second of real time
    /// and at once after input.
    /// </summary>
    public void Bind(Action refresh)
    {
        bindings += refresh;
        areBindingsDue = true;
    }

    /// <summary>Like <see cref="Bind"/> for what must move smoothly. It should allocate nothing.</summary>
    public void BindEveryFrame(Action refresh) => frameBindings += refresh;

    internal void RefreshTree(bool isDue)
    {
        if (VisibleCondition is not null)
            DevLog.Guard(this, static self => self.IsVisible = self.VisibleCondition!());
        if (!IsVisible)
        {
            areBindingsDue = true;
            return;
        }
        isDue |= areBindingsDue;
        if (isDue)
            RunBindings();
        if (frameBindings is not null)
            DevLog.Guard(frameBindings);
        if (hasLostChild)
            StartNewChildren();
        CollectChildrenIfStale();
        for (var i = 0; i < members.Count; i++)
            if (members[i].IsLive)
                members[i].RefreshTree(isDue);
    }

    internal void RunBindings()
    {
        areBindingsDue = false;
        if (bindings is not null)
            DevLog.Guard(bindings);
    }

    /// <summary>Rows that replace others start in the frame in which those go, or the list would blink.</summary>
    internal void StartNewChildren()
    {
        hasLostChild = false;
        Lifecycle.RunFirstFrames(within: SceneObject);
    }
}
