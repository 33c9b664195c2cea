namespace Tidewright.Engine.Widgets;

/// <summary>
/// The words in which screens are written. Each makes a themed widget outside the scene, which the methods of
/// <see cref="Modifiers"/> adjust and <see cref="Modifiers.Show"/> or <see cref="Widget.Append"/> puts in. A child may
/// be a widget, a panel made with <c>new</c>, or null for none; a sequence may stand for the children.
/// <code>
/// protected override void OnCreate() =>
///     this.Show(
///         Panel(
///                 Heading(Tr("Tavern")),
///                 Scroll().Each(() => offers, offer => new OfferRow { Offer = offer }),
///                 Row(Label(() => Tr($"Gold: {Gold:f0}")), Spacer(), Button(Tr("New faces"), Redraw))
///             )
///             .Width(640)
///             .At(Anchor.Center)
///     );
/// </code>
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas over the whole screen. A child without an anchor fills it.</summary>
    public static ScreenCanvas OnScreen(params IEnumerable<Component?> children) => Make(new ScreenCanvas(), children);

    /// <inheritdoc cref="WorldCanvas"/>
    public static WorldCanvas InWorld(params IEnumerable<Component?> children) => Make(new WorldCanvas(), children);

    /// <inheritdoc cref="Widgets.Column"/>
    public static Column Column(params IEnumerable<Component?> children) => Make(new Column(), children);

    /// <inheritdoc cref="Widgets.Row"/>
    public static Row Row(params IEnumerable<Component?> children) => Make(new Row(), children);

    /// <summary>A grid of so many columns; with 0, of as many as fit.</summary>
    public static Grid Grid(int columns, params IEnumerable<Component?> children) =>
        Make(new Grid { Columns = columns }, children);

    /// <inheritdoc cref="Widgets.Wrap"/>
    public static Wrap Wrap(params IEnumerable<Component?> children) => Make(new Wrap(), children);

    /// <inheritdoc cref="Widgets.Stack"/>
    public static Stack Stack(params IEnumerable<Component?> children) => Make(new Stack(), children);

    /// <inheritdoc cref="ScrollView"/>
    public static ScrollView Scroll(params IEnumerable<Component?> children) => Make(new ScrollView(), children);

    /// <summary>A padded column on the ground of a window or of a part of the HUD.</summary>
    public static Column Panel(params IEnumerable<Component?> children) =>
        Column(children).Backed(Theme.PanelPlate).Pad(Theme.PanelPadding);

    /// <summary>A padded column that stands out from its panel: an offer, a recipe, a save.</summary>
    public static Column Card(params IEnumerable<Component?> children) =>
        Column(children).Backed(Theme.CardPlate).Pad(12);

    /// <summary>Dims the screen and keeps the pointer from all that lies behind its children.</summary>
    public static Stack Veil(params IEnumerable<Component?> children) =>
        Stack(children).Backed(Theme.VeilPlate).Pad(Theme.PanelPadding).At(Anchor.Fill);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer() => Make(new Widget()).Grow();

    /// <summary>A thin line across a column.</summary>
    public static Widget Divider() =>
        Make(new Widget()).Backed(new Plate(Theme.Edge.Faded(0.5f))).Height(2).Margin(0, 2);

    /// <summary>A small disc, for a legend or a state; with another size, a pill.</summary>
    public static Widget Dot(Color color) => Make(new Widget()).Backed(new Plate(color, Corner: Plate.Round)).Size(14);

    private static T Make<T>(T widget, params IEnumerable<Component?> children)
        where T : Widget
    {
        Widget.Drafted(widget);
        foreach (var child in children)
            if (child is not null)
                widget.Append(child);
        return widget;
    }
}
