/*
 * Offers one role for a fee. OnCreate settles the price and shows it; OnBuy charges it, makes the
 * sailor join, tells the owner through onHired and closes the window.
 */
namespace Tidewright.Game.UI;

/// <summary>One sailor for hire. Hiring closes the window.</summary>
public sealed class TavernItemPanel(TavernShip.Role role, Action onHired) : Component
{
    private const float discountRate = 0.5f;

    public bool IsBargain { get; private set; }

    /// <summary>
    /// The cast drops the fraction: a role that costs 25 comes to 12 as a bargain.
    /// </summary>
    public int cost => IsBargain ? (int)(role.cost * discountRate) : role.cost;

    /// <summary>Call it before the entry is shown.</summary>
    public void OnDiscount() => IsBargain = true;

    public void OnBuy()
    {
        // A window that is already closing takes no further hire, and this is checked before any
        // gold is paid.
        if (GetInParents<WindowsPanel>()!.SceneObject.IsDoomed || !GameValue.Current.TryPay(cost))
            return;
        NewFriendEventPanel.NewRoleJoin(role.roleProperty);
        GameButton.Play(Sounds.Coins);
        onHired();
        this.CloseWindow();
    }

    protected override void OnCreate()
    {
        // This must precede the reads of cost below, which fix the price on the tag and the
        // button.
        if (FreeFollowerOccultEffect.isFree)
            role.cost = 0;
        var selectRolePanel = new SelectRolePanel
        {
            isStranger = true,
            roleConfig = ConfigurationManager.Instance.RoleConfigItems[role.roleId],
            personInitPropertyPlus = role.roleProperty,
        };
        var terms = Row(
            PriceTag.For(cost, IsBargain),
            Button(Tr("Hire"), OnBuy).Toned(Tone.Accept).Costing(cost).Grow()
        );
        this.Show(Column(selectRolePanel, terms));
    }
}
