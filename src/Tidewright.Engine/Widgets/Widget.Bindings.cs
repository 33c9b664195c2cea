namespace Tidewright.Engine.Widgets;

public partial class Widget
{
    private Action? bindings;
    private Action? frameBindings;
    private bool areBindingsDue = true;

    /// <summary>
    /// Whether nothing in it or below it asks for anything in a frame whose bindings are not due: no condition, no
    /// binding of every frame, nothing that is due of itself while it shows and no lost child. Such a tree is not walked
    /// in those frames; anything that may change this wakes it and the widgets above it.
    /// </summary>
    private bool isQuiet;

    /// <summary>Asked every frame while the parent shows, before any binding of this widget or below it.</summary>
    internal Func<bool>? VisibleCondition
    {
        get;
        set
        {
            field = value;
            WakeRefresh();
        }
    }

    /// <summary>
    /// Keeps the widget up to date while it shows: runs before it is first drawn, then a few times a second of real time
    /// and at once after input.
    /// </summary>
    public void Bind(Action refresh)
    {
        bindings += refresh;
        areBindingsDue = true;
        WakeRefresh();
    }

    /// <summary>Like <see cref="Bind"/> for what must move smoothly. It should allocate nothing.</summary>
    public void BindEveryFrame(Action refresh)
    {
        frameBindings += refresh;
        WakeRefresh();
    }

    internal void RefreshTree(bool isDue)
    {
        if (isQuiet && !isDue)
            return;
        // Whatever wakes this widget during the walk below keeps it awake.
        isQuiet = true;
        if (VisibleCondition is not null)
            DevLog.Guard(this, static self => self.IsVisible = self.VisibleCondition!());
        if (!IsVisible)
        {
            // Nothing below it is asked until it shows again, and showing it wakes it.
            areBindingsDue = true;
            isQuiet = VisibleCondition is null;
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
        var areMembersQuiet = true;
        for (var i = 0; i < members.Count; i++)
        {
            if (!members[i].IsLive)
                continue;
            members[i].RefreshTree(isDue);
            areMembersQuiet &= members[i].isQuiet;
        }
        isQuiet &=
            areMembersQuiet && VisibleCondition is null && frameBindings is null && !areBindingsDue && !hasLostChild;
    }

    internal void RunBindings()
    {
        areBindingsDue = false;
        if (bindings is not null)
            DevLog.Guard(bindings);
    }

    /// <summary>Has it and the widgets above it walked in the next refresh.</summary>
    private void WakeRefresh()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            widget.isQuiet = false;
    }

    /// <summary>Rows that replace others start in the frame in which those go, or the list would blink.</summary>
    internal void StartNewChildren()
    {
        hasLostChild = false;
        Lifecycle.RunFirstFrames(within: SceneObject);
    }
}
