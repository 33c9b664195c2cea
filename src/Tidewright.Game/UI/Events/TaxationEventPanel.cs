/*
 * Works out a tax bill as the window opens and collects it only if the player agrees. OnCreate
 * settles the demand in demandResources, either the whole sum in gold or the list from
 * GoodsInstead; OnAcceptClick removes exactly that list. A change to goldCount therefore has to
 * come before OnCreate.
 */
namespace Tidewright.Game.UI;

/// <summary>The tax bill: so much gold a head, or goods from a crew that lacks the gold. Nothing comes of refusing.</summary>
public sealed class TaxationEventPanel : Component
{
    private const float MostGoods = 20;

    /// <summary>The tax for each person.</summary>
    public float goldCount = 3;

    private List<DemandResource> demandResources = [];

    public void OnAcceptClick()
    {
        if (SceneObject.IsDoomed)
            return;
        demandResources.ForEach(demand => GameValue.RemoveResourceID(demand.resourceId, demand.count));
        this.CloseWindow();
    }

    protected override void OnCreate()
    {
        var needSumGold = goldCount * PersonManager.Instance.people.Count;
        // Gold that just covers the bill is enough: four people at 3 each owe 12, and a purse of
        // 12 pays in gold.
        var isHasGold = GameValue.Current.GoldCount >= needSumGold;
        demandResources = isHasGold ? [new(Resources.Gold, needSumGold)] : GoodsInstead();
        this.ShowEvent(
            Tr("The tax collector"),
            "world/landmarks/government-base",
            Tr($"“Citizens! The United Government asks {goldCount} gold a head for the upkeep of the sea.”"),
            Card(
                Row(Label(Tr("Tax due")).Grow(), PriceTag.For(needSumGold, isBargain: false)),
                isHasGold ? null : Scroll(Label(ResourcesInfo()))
            ),
            this.Choices(Tr("Refuse"), Button(Tr("Pay the tax"), OnAcceptClick))
        );
    }

    protected override void OnDestroyed() => EventWindows.WithdrawTip(Tips.Tax);

    private static List<DemandResource> GoodsInstead()
    {
        List<DemandResource> goods = [];
        // The limit counts units over all goods together, whatever the tax. With holds of 12 and
        // 15, the first gives 12 and leaves 8, the second gives 8, and the remainder falls to -7,
        // which ends the loop. A crew without inedible goods gets an empty list.
        var remaining = MostGoods;
        foreach (var hold in GameValue.Current.Holds.Where(hold => !hold.config.isEdible && hold.Count > 0))
        {
            goods.Add(new DemandResource(hold.config.id, Math.Min(hold.Count, remaining)));
            if ((remaining -= hold.Count) <= 0)
                break;
        }
        return goods;
    }

    private string ResourcesInfo() =>
        Tr("你没有足够多的金币，将用物资抵偿：\n")
        + string.Concat(
            demandResources.Select(demand => Tr("\t\t{0}：{1}\n", demand.EntityResourceConfig.fullName, demand.count))
        );
}
