/*
 * Fills the facts and actions of the base panel according to what the entity is: Init tests it for
 * an anchor, a user, durability and electric power, and adds a line for each that applies. Values
 * are read through functions, so they follow the construction after Init has run. Repair and
 * demolition are handed to TaskController as tasks, whereas switching and resetting act at once.
 */
namespace Tidewright.Game.UI;

/// <summary>The information panel of a construction: its state, user, wear and power, and what can be done about them.</summary>
public class ConstrcutionShowPanel : ShowEntityPanelBase
{
    private Construction construction = null!;

    /// <summary>
    /// The entity has to be a Construction, or the cast throws.
    /// </summary>
    public override void Init(Entity entity)
    {
        base.Init(entity);
        construction = (Construction)entity;
        // The state's numeric value is the position of its name, so the configured list must keep
        // the order of the enum.
        var states = ConfigurationManager.Instance.EnumConfig.constructionStates;
        facts.Append(Fact(Tr("State"), () => states[(int)construction.ConstructionState].name));
        if (entity is ShipAnchor anchor)
            facts.Append(
                Fact(Tr("Anchor"), () => anchor.IsFall ? Tr("Down: the ship is held") : Tr("Up: the ship is free"))
            );
        facts.Append(
            Row(Icon("ui/icons/water", 24), Label(Tr("Flooded")).Tinted(Theme.Water))
                .VisibleWhen(() => construction.IsFlood)
        );
        if (entity is IConstrcutionInfoUser used)
            facts.Append(Fact(Tr("Used by"), () => used.UserPerson?.fullName ?? Tr("Nobody")));
        if (entity is IConstrcutionInfoDurability worn)
            facts.Append(Fact(Tr("Durability"), () => $"{worn.Durability:f0} / {worn.DurabilityMax:f0}"));
        if (entity is Electric electric)
        {
            facts.Append(Fact(Tr("Power"), () => PowerText(electric)));
            actions.Append(Button(() => electric.IsOff ? Tr("Switch on") : Tr("Switch off"), OnOffClick).Pad(12, 5));
        }
        AddAction(Tr("Repair"), TryCreateRepairTask)
            .EnabledWhen(() => construction.ConstructionState == ConstructionState.Damage);
        AddAction(Tr("Reset||construction"), OnReset)
            .Tip(Tr("Reset||construction"), Tr("Replaces it with a fresh one, in case it has got stuck."));
        AddAction(Tr("Demolish"), OnDestoryClick).Toned(Tone.Warn);
    }

    public void TryCreateRepairTask()
    {
        // Checked here as well as on the button, since the method is public and can be called
        // without it.
        if (construction.ConstructionState == ConstructionState.Damage)
            TaskController.Instance.AddTaskToMain(new MyRepairTask(construction));
    }

    public void OnDestoryClick() => TaskController.Instance.AddTaskToMain(new MyDestoryTask(construction));

    public void OnOffClick()
    {
        if (construction is Electric electric)
            electric.IsOff = !electric.IsOff;
    }

    public void OnReset()
    {
        // Taken before the destruct, because its rotation and parent are still needed to place the
        // replacement.
        var old = construction.SceneObject;
        construction.DestructImmediate();
        construction.CreateConstruction(old, old.Rotation, out var fresh, old.Parent);
        // The new construction does not get these two values from the call above, so they are
        // carried over from the old object, which is still readable here. If none was created,
        // fresh is null and the selection is cleared below.
        if (fresh is not null)
            (fresh.buildSheetIndex, fresh.isShipConponent) = (
                construction.buildSheetIndex,
                construction.isShipConponent
            );
        PlayerController.SelectorEntity = fresh;
    }

    /// <summary>
    /// A positive output wins over the input: an output of 50 reads "50 W" with the number in blue,
    /// while no output and an input of 20 reads "20 W" with it in red.
    /// </summary>
    private static string PowerText(Electric electric) =>
        (
            electric.OutPower > 0
                ? ColorUtil.SetTextColor($"{electric.OutPower:0}", ColorKind.Blue)
                : ColorUtil.SetTextColor($"{electric.InPower:0}", ColorKind.Red)
        ) + " W";
}
