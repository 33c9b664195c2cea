/*
 * Lets the player pick three stacks of food and a number of portions, then pays for the portions
 * from the store and drops the resulting dish aboard. The food tiles fill rawMaterials and the pot
 * buttons empty it, while cooking reads it through UsedIds, both for the price and for Match.
 * Picking takes nothing from the store; goods are paid for only in CookingClick.
 */
namespace Tidewright.Game.UI;

/// <summary>Free cooking: any three foods go into the pot, and out comes the dish that fits them best.</summary>
public sealed class CookerPanel : EntityOperatorPanel
{
    private const int Slots = 3;
    private const int MostPortions = 100;

    /// <summary>
    /// Holds references to the chosen stacks in the order of the pot buttons. One stack may be in
    /// it several times, once for each click.
    /// </summary>
    private readonly List<EntityResource> rawMaterials = [];
    private int cookingNumber = 1;

    protected override float PanelWidth => 680;

    private List<int> UsedIds => rawMaterials.ConvertAll(static stack => stack.saveId);

    /// <summary>The dish that requires most of the ingredients; of equals, the first in the table.</summary>
    public static int Match(List<int> usedIds)
    {
        var used = new CookBookItem { mustRawMaterials = usedIds };
        // MaxBy gives null when no recipe passes the check, and the hodgepodge then takes its
        // place.
        return ConfigurationManager
                .Instance.CookBookConfigs.Values.Where(recipe => recipe.MakeMatchCheck(used))
                .MaxBy(static recipe => recipe.mustRawMaterials.Count)
                ?.id
            ?? Resources.Hodgepodge;
    }

    public void AddRawMaterial(EntityResource stack)
    {
        // With the pot full, a further choice is ignored.
        if (rawMaterials.Count < Slots)
            rawMaterials.Add(stack);
    }

    public void RemoveRawMaterial(int index)
    {
        // A click on an empty pot button does nothing. Taking out an earlier choice moves the
        // later ones up by one.
        if (index < rawMaterials.Count)
            rawMaterials.RemoveAt(index);
    }

    /// <summary>
    /// The number stays within 0 to 100; at 0 the cook button is disabled.
    /// </summary>
    public void CookingNumberClick(int num) => cookingNumber = Math.Clamp(cookingNumber + num, 0, MostPortions);

    /// <summary>Each portion takes one unit for each choice, and none is made once the store is short.</summary>
    public void CookingClick()
    {
        if (rawMaterials.Count < Slots)
            return;
        // Equal ids are joined into one demand: choices 7, 7 and 9 become two units of 7 and one
        // of 9.
        var portion = UsedIds
            .CountBy(static id => id)
            .Select(static it => new DemandResource(it.Key, it.Value))
            .ToList();
        // Each successful call pays for one portion, and the first refusal ends the loop. With 5
        // ordered and goods for 3, made ends at 3, and that is the number dropped and logged.
        var made = 0;
        while (made < cookingNumber && GameValue.Current.TryRemoveDemands(portion))
            made++;
        if (EntityUtil.DropAboard(MainShip.Self.Position, out var dish, Match(UsedIds), made))
            LogPanel.OnLog($"{dish!.Title} {made}", dish.DefaultIcon);
    }

    protected override Widget Content() =>
        Column(
            Label(Tr("Put any three foods into the pot and see what comes of it.")).Small().Dim(),
            Scroll(Wrap().Each(EdibleStacks, RawMaterialItem)).MinHeight(90).MaxHeight(320).Grow(),
            Divider(),
            Row([
                .. Enumerable.Range(0, Slots).Select(Slot),
                Spacer(),
                IconButton("minus", () => Tr("One portion fewer"), () => CookingNumberClick(-1)),
                Label(() => $"{cookingNumber}").Accent().Centered().Width(48),
                IconButton("plus", () => Tr("One portion more"), () => CookingNumberClick(1)),
                Button(Tr("Cook||verb"), CookingClick)
                    .Toned(Tone.Accept)
                    .EnabledWhen(() => rawMaterials.Count == Slots && cookingNumber > 0),
            ])
        );

    private static IEnumerable<EntityResource> EdibleStacks() =>
        GameValue
            .Current.Holds.Where(static hold => hold.config.isEdible)
            .SelectMany(static hold => hold.entityResources);

    private Button RawMaterialItem(EntityResource stack) =>
        TileButton(stack.Config.sprite, () => $"{stack.Count:0.#}", () => AddRawMaterial(stack), 44)
            .Width(72)
            .Named(stack.Config.fullName)
            .Tip(stack.Config);

    /// <summary>
    /// An empty place yields null instead of throwing, so the button can be drawn before anything
    /// is chosen.
    /// </summary>
    private Button Slot(int index) =>
        Button(Icon(() => rawMaterials.ElementAtOrDefault(index)?.Config.sprite, 52), () => RemoveRawMaterial(index))
            .Pad(8, 8)
            .Named($"Pot {index + 1}")
            .Tip(() => Tr("Click to take it out again"));
}
