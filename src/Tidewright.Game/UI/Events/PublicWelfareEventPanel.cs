/*
 * Hands out the goods while the window is being built, so they do not depend on the button, which
 * only closes it. The card shows the share of one person beside the number of people.
 */
namespace Tidewright.Game.UI;

/// <summary>A relief drop. Opening it puts a share for each person into the store.</summary>
public sealed class PublicWelfareEventPanel : Component
{
    protected override void OnCreate()
    {
        var resourceItems = ConfigurationManager.Instance.Supplies.welfare;
        var count = PersonManager.Instance.people.Count;
        // One round for each person: with three people and an item of 5, three lots of 5 are
        // requested. With nobody aboard nothing is created and the card reads ×0.
        for (var i = 0; i < count; i++)
            foreach (var item in resourceItems)
                EntityManager.Instance.TryCreateEntityResouce(
                    Vector2.Zero,
                    out _,
                    item.resourceId,
                    item.count,
                    HoldState.Hold,
                    MainShip.Self.SceneObject
                );
        var share = Column(resourceItems.Select(item => ResourceRow(item.resourceId, item.count))).Width(300);
        this.ShowEvent(
            Tr("Relief drop"),
            "world/landmarks/patrol-plane",
            Tr(
                "The United Government has not forgotten you. The crate holds a share for every hand, and is already in the store."
            ),
            Card(Row(share, Spacer(), Heading($"×{count}").Accent())),
            this.Choices(Tr("Very well"))
        );
    }
}
