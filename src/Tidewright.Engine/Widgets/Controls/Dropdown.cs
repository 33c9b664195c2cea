/*
 * Keeps the options as labels stacked on one another and shows the chosen one by opacity. A click
 * builds a scrolling list on a screen canvas of its own, and picking an entry there closes that
 * canvas and goes through Value, which notifies. The list field holds the open canvas and is null
 * while closed, so it also serves as the open state.
 */
using static Tidewright.Engine.Widgets.Kit;

namespace Tidewright.Engine.Widgets;

/// <summary>Shows one of several options, and on a click lists them all on top of everything.</summary>
public sealed class Dropdown : Pressable
{
    private const float ArrowRoom = 44;
    private const float TallestList = 440;
    private const float ListGap = 4;

    // Every option is there and only the chosen one shows, so that the width does not change with the choice.
    private readonly Stack captions;
    private Label[] labels = [];
    private ScreenCanvas? list;
    private int index;

    internal Dropdown()
    {
        Padding = Padding with { Right = ArrowRoom };
        captions = Append(Stack().Grow());
    }

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            if (field.SequenceEqual(value))
                return;
            field = [.. value];
            captions.Clear();
            labels = [.. field.Select(option => captions.Append(Label(option)))];
            // Fits the old index to the new options without notifying: index 4 becomes 2 when
            // three options remain.
            SetSilently(index);
        }
    } = [];

    /// <summary>The chosen option's index. Setting it to another one notifies.</summary>
    public int Value
    {
        get => index;
        set
        {
            // Compared after clamping, so asking for 9 while the last option is chosen does not
            // notify.
            var before = index;
            SetSilently(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    public bool IsOpen => list is not null;

    public void SetSilently(int value)
    {
        // The inner Max keeps the upper limit at 0 when there are no options, since Math.Clamp
        // throws if the maximum is below the minimum.
        index = Math.Clamp(value, 0, Math.Max(labels.Length - 1, 0));
        for (var i = 0; i < labels.Length; i++)
            labels[i].Opacity = i == index ? 1 : 0;
    }

    protected override void OnClick()
    {
        // The stack behind the list takes clicks beside it and closes the list.
        list = OnScreen(Stack().OnClick(Close), BuildList());
        (list.Order, list.Match) = (int.MaxValue, GetInParents<ScreenCanvas>()?.Match);
        list.Bind(CloseIfHidden);
        Adopt(this, list);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Close();
    }

    protected override void Paint(in Brush brush)
    {
        brush.Plate(Bounds, Face(IsOpen));
        var rise = IsOpen ? -7 : 7;
        // Y grows upward, so a positive rise puts the tip below its arms and the arrow points
        // down.
        var tip = new Vector2(Bounds.Right - ArrowRoom / 2, Bounds.Center.Y - rise / 2f);
        brush.Line(tip, tip + new Vector2(-7, rise), 3, Theme.DimText);
        brush.Line(tip, tip + new Vector2(7, rise), 3, Theme.DimText);
    }

    private ScrollView BuildList()
    {
        var (area, screen) = (ScreenArea, Canvas.Screen);
        var scale = ScreenCanvas.ScaleFor(GetInParents<ScreenCanvas>()?.Match);
        // Pixels divided by the canvas scale give units, which the sizes below are in. With 300
        // below and 500 above, a list that needs 440 opens upward; with only 200 above it opens
        // downward and scrolls.
        var (below, above) = (area.Y / scale, (screen.Top - area.Top) / scale);
        var opensDown =
            below >= Math.Min(TallestList, Options.Count * Theme.ControlHeight + Theme.Gap * 3) || below > above;
        var view = Scroll(Options.Select(Entry))
            .Gap(0)
            .Pad(6)
            .Backed(Theme.PanelPlate with { Fill = Theme.Ground })
            .Width(area.Width / scale + Theme.Gap)
            .MaxHeight(Math.Min(TallestList, (opensDown ? below : above) - Theme.Gap))
            .At(new Anchor(area.Center.X / screen.Width, (opensDown ? area.Y : area.Top) / screen.Height))
            .Margin(0, ListGap);
        view.Pivot = new Vector2(0.5f, opensDown ? 1 : 0);
        // The bar is 1 at the top, so option 2 of 0 to 4 starts it at 0.5. The Max avoids dividing
        // by zero for a single option.
        view.VerticalBar.Value = 1 - index / Math.Max(Options.Count - 1f, 1);
        return view;
    }

    private Button Entry(string option, int place) =>
        Button(Label(option), () => Choose(place)).Toned(Tone.Quiet).ChosenWhen(() => place == index);

    private void Choose(int place)
    {
        // Closed first, so that handlers of Changed already find IsOpen false.
        Close();
        Value = place;
    }

    private void CloseIfHidden()
    {
        if (!IsShown)
            Close();
    }

    private void Close()
    {
        list?.SceneObject.Destroy();
        list = null;
    }
}
