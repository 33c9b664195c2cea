namespace Tidewright.Game.UI;

/// <summary>The one tooltip of a scene. It follows the pointer and opens toward the middle of the screen.</summary>
public sealed class TipComponentPanel : Component
{
    private const int OverEverything = 100;
    private const float PointerClearance = 22;
    private const float WidestTip = 520;

    [PerRun]
    private static TipComponentPanel? instance;

    /// <summary>The tips under the pointer, with their widgets; the innermost shows.</summary>
    private readonly List<(Widget Owner, TipComponent Tip)> hovered = [];

    private TipComponent Shown => hovered[^1].Tip;

    public static void ShowTipComponent(Widget owner, TipComponent tip)
    {
        if (!instance.Exists())
            instance = new SceneObject("Tooltip").Add<TipComponentPanel>();
        var inner = instance.hovered.FindIndex(entry => entry.Owner.SceneObject.IsWithin(owner.SceneObject));
        instance.hovered.Insert(inner < 0 ? instance.hovered.Count : inner, (owner, tip));
    }

    public static void HideTipComponent(Widget owner) => instance?.hovered.RemoveAll(entry => entry.Owner == owner);

    protected override void OnCreate()
    {
        var explain = Label().Small().Dim();
        var title = Label().Bold();
        var box = Panel(title, explain)
            .Backed(Theme.PanelPlate with { Fill = Theme.Well })
            .Gap(4)
            .Pad(14, 10)
            .MaxWidth(WidestTip)
            .At(Anchor.BottomLeft)
            .ClickThrough();
        TipComponent? filled = null;
        box.VisibleWhen(() => hovered.Count > 0).Bind(Fill);
        box.BindEveryFrame(() =>
        {
            if (filled != Shown)
                Fill();
            Follow(box);
        });
        this.Show(OnScreen(box)).Order = OverEverything;

        void Fill()
        {
            filled = Shown;
            (title.Text, explain.Text) = (filled.Title, filled.Explain);
            explain.IsVisible = explain.Text.Length > 0;
        }
    }

    private static void Follow(Widget box)
    {
        var middle = (Vector2)GameLoop.Host.ScreenSize / 2;
        var pivot = new Vector2(Pointer.Position.X > middle.X ? 1 : 0, Pointer.Position.Y > middle.Y ? 1 : 0);
        box.Pivot = pivot;
        box.MoveTo(Pointer.Position + (Vector2.One - 2 * pivot) * PointerClearance);
    }
}
