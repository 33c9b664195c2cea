/*
 * Guides the player through equipping by testing the latest stage first: a wear order, the open
 * role panel, a selected piece of equipment, and only then the spear's entry in the store.
 */
namespace Tidewright.Game.Progression;

/// <summary>Have someone take up a spear.</summary>
public sealed class EquipTutorialEvent : TutorialGoal
{
    /// <summary>
    /// Equipment of whatever kind counts, not just the spear.
    /// </summary>
    public override float Progress => Crew.Exists(static person => person.RoleBag.Equip.Count > 0) ? 1 : 0;

    private static bool IsOrdered => Orders.Any(task => task is MyWearTask);

    public override void Begin()
    {
        MainSceneMenuPanel.GetSubPanel<ResourceViewPanel>()?.ShowAllKinds();
        base.Begin();
    }

    public override void End() => MainSceneMenuPanel.GetSubPanel<ResourceViewPanel>()?.ShowAllKinds();

    public override Advice Advise() =>
        IsOrdered ? Advice.None
        : MainSceneMenuPanel.GetSubPanel<ApplyRolePanel>() is not null
            ? Advice.Click([.. Crew.Select(person => person.fullName)])
        : PlayerController.SelectorEntity is EntityResource { Config.isEquip: true } ? Advice.Click(Tr("Wear"))
        : Advice.Click(
            ConfigurationManager.Instance.EntityResourceConfigItems[Resources.Spear].fullName,
            Tr("Equipment")
        );

    protected override void Restock()
    {
        // Stops once a wear order is pending or someone is equipped, so that a spear being taken
        // up is not replaced by another.
        if (!IsOrdered && Progress < 1)
            Supply(Resources.Spear, 1);
    }
}
