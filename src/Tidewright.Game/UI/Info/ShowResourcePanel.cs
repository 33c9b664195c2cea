/*
 * Describes a stack of goods and offers the orders that suit its kind. Init reads the kind from
 * the stack's Config: food, equipment, books and props each bring their own facts or buttons, and
 * effects become chips. Wearing, using, eating and drinking share WearClick, which opens the
 * picker for a person, while carrying and discarding act on the stack itself. Which buttons show
 * depends on the stack's HoldState, tested afresh by AddOnce's condition.
 */
namespace Tidewright.Game.UI;

/// <summary>The information panel of a stack: how it keeps, what it does, and who is to carry, wear, use or eat it.</summary>
public sealed class ShowResourcePanel : ShowEntityPanelBase
{
    private EntityResource entityResource = null!;

    protected override bool IsGeneric => false;

    /// <summary>
    /// The count keeps at most two decimals and drops idle zeros: 3 shows as "3" and 2.5 as "2.5".
    /// </summary>
    protected override string Title => $"{entityResource.Config.fullName}  {entityResource.Count:0.##}";

    protected override string Explain => entityResource.Config.explain;

    public override void Init(Entity entity)
    {
        // Has to be set before the base call, which reads Title and Explain at once; both go
        // through this field and would fail on null.
        entityResource = (EntityResource)entity;
        base.Init(entity);
        var goods = entityResource.Config;
        heading.Append(Row(ModeIcons(entity, 28, withWatch: true)).Gap(6));
        if (goods.isSourceTip)
            facts.Append(Label(GetSourceText(goods)).Small());
        facts.Append(Fact(Tr("Temperature"), () => $"{entityResource.temperature:f0} ℃"));
        if (goods.isEdible)
            AddFoodFacts(goods.edibleProperty);
        if (goods.isEquip)
            facts.Append(Fact(Tr("Durability"), () => $"{entityResource.useLife:f2} / {goods.equipProperty.lifeMax}"));
        // Chips for zero values are null, and OfType drops them. Goods whose effects are all zero
        // or of an unlisted kind therefore get no empty row.
        var effects = goods.effects.SelectMany(EffectChips).OfType<Widget>().ToList();
        if (effects.Count > 0)
            facts.Append(Wrap(effects).Gap(6));

        // Goods of several kinds get a button for each that applies, as these tests do not exclude
        // one another. Books and props share a single test, so something that is both gets one
        // "Use".
        if (goods.isEquip)
            AddApplyAction(Tr("Wear"));
        if (goods.isBook || goods.isProp)
            AddApplyAction(Tr("Use"));
        if (goods.isEdible)
            AddApplyAction(goods.isSolid ? Tr("Eat") : Tr("Drink"));
        AddHeldAction(Tr("Carry"), CarryClick);
        AddHeldAction(Tr("Discard"), DiscardClick);
        AddHeldAction(Tr("Discard all"), DiscardAllClick).Toned(Tone.Warn);
    }

    public void CarryClick() => PlayerController.ChooseLoad(entityResource);

    public void DiscardClick() => entityResource.HoldState = HoldState.Not;

    /// <summary>
    /// Goes by the resource's id, so it reaches the other held stacks of the same goods as well as
    /// the one on show.
    /// </summary>
    public void DiscardAllClick()
    {
        // Works on a copy, so that changes to the held list during the loop cannot upset it. A
        // resource with no hold entry gives an empty array, and nothing happens.
        var stacks = GameValue.GetHoldByID(entityResource.Config.id)?.entityResources.ToArray() ?? [];
        for (var i = stacks.Length - 1; i >= 0; i--)
        {
            // Out of its container first, or it would stay in there, hidden and uncounted.
            stacks[i].store?.OnTake(stacks[i]);
            stacks[i].HoldState = HoldState.Not;
        }
    }

    /// <summary>Asks who is to wear, use, eat or drink it.</summary>
    public void WearClick() =>
        MainSceneMenuPanel.Open<ApplyRolePanel>(picker => picker.EntityResource = entityResource);

    /// <summary>
    /// An effect of another kind adds no chips rather than failing.
    /// </summary>
    private static Widget?[] EffectChips(ResourceEffect effect) =>
        effect switch
        {
            EffectPersonValue needs => ResourceEffectInfoPanel(needs),
            EquipEffect gear => EquipEffectInfoPanel(gear),
            _ => [],
        };

    private static Widget?[] ResourceEffectInfoPanel(EffectPersonValue needs) =>
        [
            Chip("satiation", Tr("Satiation"), needs.satiation),
            Chip("moisture", Tr("Moisture"), needs.moisture),
            Chip("health", Tr("Health"), needs.hp),
            Chip("speed", Tr("Speed"), needs.move),
            Chip("vigor", Tr("Vigour"), needs.vigor),
            Chip("mood", Tr("Mood"), needs.mood),
            Chip("temperature", Tr("Temperature"), needs.temperature),
        ];

    /// <summary>
    /// Drying and warmth are printed with four decimals because such rates can be small: 0.0125
    /// would read "0" in the default format.
    /// </summary>
    private static Widget?[] EquipEffectInfoPanel(EquipEffect gear) =>
        [
            Chip("health", Tr("Maximum health"), gear.hpMax),
            Chip("speed", Tr("Speed"), gear.moveMax),
            Chip("strength", Tr("Strength"), gear.strength),
            Chip("mentality", Tr("Mentality"), gear.mentality),
            Chip("charm", Tr("Charm"), gear.charm),
            Chip("moisture", Tr("Drying"), gear.dryingRate, "f4"),
            Chip("temperature", Tr("Warmth"), gear.keepWarmRate, "f4"),
        ];

    /// <summary>
    /// Colour follows the sign alone: above zero is green and below is red, even for a value such
    /// as temperature. Exactly zero gives null, which means no chip.
    /// </summary>
    private static Row? Chip(string icon, string name, float value, string format = "f0") =>
        value == 0
            ? null
            : Row(
                    Icon("ui/stats/" + icon, 28),
                    Label(name).Small().Dim(),
                    Label(value.ToString(format)).Bold().Tinted(value > 0 ? Theme.Green : Theme.Red)
                )
                .Gap(6)
                .Backed(Theme.CardPlate)
                .Pad(8, 4);

    /// <summary>
    /// Runs only for edible goods. The limits come from the shared food settings, while shelf life
    /// and spoiling are this stack's own. SpoilSpeed is multiplied by PeriodRate to give a figure
    /// per day.
    /// </summary>
    private void AddFoodFacts(EdibleProperty food)
    {
        facts.Append(Fact(Tr("Keeps for ever at"), () => $"{food.minimumSpoilTemperature:f0} ℃"));
        facts.Append(Fact(Tr("Shelf life in days"), () => $"{entityResource.shelfLife:f0} / {food.shelfLifeMax}"));
        facts.Append(Fact(Tr("Spoiling per day"), () => $"{entityResource.SpoilSpeed * GameValue.PeriodRate:f1}"));
        if (food.poisoningRate > 0)
            facts.Append(Fact(Tr("Risk of poisoning"), () => $"{food.poisoningRate:0.##}"));
        // The rate is a fraction: 0.12 reads "12%". Goods without alcohol get no line.
        if (food.alcoholRate > 0)
            facts.Append(Fact(Tr("Alcohol"), () => $"{food.alcoholRate * 100:f0}%"));
    }

    /// <summary>
    /// Offered in any state but Not, which is wider than the Hold that AddHeldAction asks for.
    /// </summary>
    private void AddApplyAction(string text) =>
        AddOnce(text, WearClick, () => entityResource.HoldState != HoldState.Not).Toned(Tone.Accept);

    private Button AddHeldAction(string text, Action click) =>
        AddOnce(text, click, () => entityResource.HoldState == HoldState.Hold);

    // An order given from here is given once: its button goes, so that a second press opens no second picker.
    private Button AddOnce(string text, Action click, Func<bool> applies)
    {
        // Captured by both lambdas below, so each button has a flag of its own. It is never
        // lowered: the button stays hidden even if the stack's state fits again, until Init builds
        // new buttons.
        var isPressed = false;
        return AddAction(
                text,
                () =>
                {
                    // Raised before the click runs, so the button counts as used whatever the
                    // order does.
                    isPressed = true;
                    click();
                }
            )
            .VisibleWhen(() => !isPressed && applies());
    }
}
