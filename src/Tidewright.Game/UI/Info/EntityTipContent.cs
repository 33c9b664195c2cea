namespace Tidewright.Game.UI;

/// <summary>
/// The cards beside the pointer: about what lies under it while watching, about the mode otherwise. They give way
/// to an entity's menu, which they would otherwise cover.
/// </summary>
public sealed class EntityTipContent : Component
{
    private const int MostCards = 3;
    private const float CardWidth = 340;
    private const float PointerClearance = 30;

    /// <summary>The shares of the screen beyond which the cards open to the left, and below which upward.</summary>
    private static readonly Vector2 FlipAt = new(0.75f, 0.35f);

    private static OptionMod Mode => GameValue.Current.OptionMod;

    protected override void OnCreate()
    {
        var showEntityTips = Column()
            .Gap(4)
            .Each(Described, entity => new EntityTipItemPanel(entity))
            .MaxWidth(CardWidth)
            .AlignLeft()
            .VisibleWhen(() => Mode == OptionMod.Watch);
        var modTipItemPanel = Column(new ModTipItemPanel()).VisibleWhen(() => Mode != OptionMod.Watch);
        var cards = Column(showEntityTips, modTipItemPanel)
            .Gap(0)
            .At(Anchor.BottomLeft)
            .ClickThrough()
            .VisibleWhen(() => !UIInteraction.IsDetectedUI && !EntityMenuer.IsAnyShown);
        cards.BindEveryFrame(() => Follow(cards));
        this.Show(cards);
    }

    /// <summary>
    /// The topmost three, in the order a click takes them, what stands on deck before the deck. What drifts under the
    /// hull is hidden by it, so a pointer on the ship does not describe it; a further click still picks it.
    /// </summary>
    private static IEnumerable<Entity> Described()
    {
        var isOnShip = CursorManager.Instance.InShiper is not null;
        return Enumerable
            .Reverse(CursorManager.Instance.PointEntitys)
            .Where(entity =>
                entity is not OrderMark && entity.Exists() && !(isOnShip && entity.Get<Drifter>() is not null)
            )
            .Take(MostCards);
    }

    private static void Follow(Widget cards)
    {
        var flip = GameLoop.Host.ScreenSize * FlipAt;
        var pivot = new Vector2(Pointer.Position.X > flip.X ? 1 : 0, Pointer.Position.Y > flip.Y ? 1 : 0);
        cards.Pivot = pivot;
        cards.MoveTo(Pointer.Position + (Vector2.One - 2 * pivot) * PointerClearance);
    }
}
