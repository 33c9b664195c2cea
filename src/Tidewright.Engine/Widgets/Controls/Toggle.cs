namespace Tidewright.Engine.Widgets;

/// <summary>A control that is on or off: a tick box before its content, or a button that stays down.</summary>
public sealed class Toggle : Pressable
{
    private const float BoxSide = 28;
    private const float BoxGap = 10;

    private readonly bool hasBox;
    private bool isOn;

    public Toggle(bool hasBox)
    {
        this.hasBox = hasBox;
        if (hasBox)
            (Across, Padding, MinSize) = (Placing.Start, new Edges(Left: BoxSide + BoxGap), new(BoxSide, BoxSide + 8));
    }

    public event Action<bool>? Changed;

    /// <summary>Setting it to another value notifies, after the toggle of its group that goes off has.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notifies: true);
    }

    /// <summary>The nearest group above it.</summary>
    public ToggleGroup? Group => SceneObject?.GetInParents<ToggleGroup>();

    public void SetSilently(bool value) => Set(value, notifies: false);

    /// <summary>A tick box that its row stretches answers on its box and caption, not on the empty rest of the row.</summary>
    public override Rect CatchArea
    {
        get
        {
            if (!hasBox)
                return Bounds;
            var end = BoxSide;
            foreach (var child in Children)
                if (child.IsShown)
                    end = MathF.Max(end, child.Area.Max.X + child.Offset.X);
            return Bounds with { Width = MathF.Min(Bounds.Width, end + BoxGap) };
        }
    }

    protected override void OnClick()
    {
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
    }

    protected override void Paint(in Brush brush)
    {
        var face = Face(isOn);
        if (!hasBox)
        {
            brush.Plate(Bounds, face);
            return;
        }
        var box = new Rect(0, (Bounds.Height - BoxSide) / 2, BoxSide, BoxSide);
        var isRound = Group is not null;
        brush.Plate(box, face with { Corner = isRound ? Plate.Round : 6 });
        if (isOn && isRound)
            brush.Disc(box.Center, 6, Theme.Text);
        else if (isOn)
        {
            var bend = box.Center + new Vector2(-2, -5);
            brush.Line(bend + new Vector2(-4.5f, 4.5f), bend, 3.5f, Theme.Text);
            brush.Line(bend, bend + new Vector2(9, 10), 3.5f, Theme.Text);
        }
    }

    private void Set(bool value, bool notifies)
    {
        if (isOn == value)
            return;
        isOn = value;
        if (value && Group is { } group)
            foreach (var other in group.Toggles)
                if (other != this)
                    other.Set(false, notifies);
        if (notifies)
            Changed?.Invoke(value);
    }
}
