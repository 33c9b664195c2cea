/*
 * Shows a worn item with its icon, its remaining life as a bar and a number, and buttons to
 * inspect it or take it off. Name and icon are fixed when the row is built, while life and colour
 * are read again from the item.
 */
namespace Tidewright.Game.UI;

/// <summary>One thing that a person wears, with how worn out it is.</summary>
public sealed class EquipButton(Person person, EntityResource equip) : Component
{
    private const float NearlyWornOut = 0.3f;

    /// <summary>
    /// The share of life left: 20 of 80 is 0.25, which is not above NearlyWornOut, so bar and
    /// number turn red. A share of exactly 0.3 is red too.
    /// </summary>
    private float Life => equip.useLife / equip.Config.equipProperty.lifeMax;

    private Color LifeColor => Life > NearlyWornOut ? Theme.Text : ColorUtil.red;

    public void UnWearClick() => person.UnWearEquip(equip);

    /// <summary>
    /// Selecting the item replaces whatever was selected before, which may be the person wearing
    /// it.
    /// </summary>
    public void WatchClick() => PlayerController.SelectorEntity = equip;

    protected override void OnCreate()
    {
        var goods = equip.Config;
        var lifeSlider = Bar(() => Life).Bound(bar => bar.Color = LifeColor).Grow();
        var lifeText = Label(() => $"{equip.useLife:f0}").Small().Bound(label => label.Color = LifeColor);
        var life = Row(lifeSlider, lifeText);
        this.Show(
            Row(
                    Icon(goods.sprite, 44),
                    Column(Label(goods.fullName).OneLine(), life).Gap(0).Grow(),
                    IconButton("eye", () => Tr("Inspect"), WatchClick),
                    Button(Tr("Take off"), UnWearClick).Pad(12, 5)
                )
                .Backed(Theme.CardPlate)
                .Pad(8, 6)
                .Tip(() => goods.fullName, () => $"{goods.explain}\n{goods.ToEffectExplain()}")
        );
    }
}
