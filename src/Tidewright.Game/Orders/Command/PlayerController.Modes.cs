/*
 * Carries out the current operation mode. OnFrame calls Execute once a frame, and a true result
 * plays the order sound. Building, carrying and tactical items watch for presses themselves, while
 * the other handlers wait for a frame in which a selection has ended away from the UI. Handlers
 * take their targets from Selected and what they act with from SelectorInfo, which must stay in
 * step with the picture under the pointer, and they queue new tasks through Order.
 */
namespace Tidewright.Game.Orders;

// One handler for each mode. Each says whether it placed an order.
public sealed partial class PlayerController
{
    private const float QuarterTurn = -90;

    private static CursorManager Cursor => CursorManager.Instance;

    private static List<Entity> Selected => Cursor.CheckBox.SelectEntitys;

    private static bool HasSelectionEnded =>
        Cursor.CheckBox.DrawState == CursorDrawState.End && !UIInteraction.IsDetectedUI;

    /// <summary>The left button went down on the world in this frame.</summary>
    public static bool IsLeftPress => Pointer.WasPressed() && !UIInteraction.IsDetectedUI;

    /// <summary>Queues a task of its own for each of the crew; whoever is free takes them.</summary>
    public static bool OrderAllHands(Func<AITask> task, OptionMod mode)
    {
        // The factory runs once per person, so that every queue entry is a separate task object:
        // three people give three tasks. Accumulating with |= still queues the rest after one is
        // accepted, and with nobody aboard the result is false.
        var isAccepted = false;
        for (var i = PersonManager.Instance.people.Count; i > 0; i--)
            isAccepted |= Order(task(), mode);
        return isAccepted;
    }

    /// <summary>Takes up a stack, so that the next click on deck says where it goes.</summary>
    public static void ChooseLoad(EntityResource stack)
    {
        // The mode has to change before the choice is stored: OnUpdateMod listens for mode changes
        // and drops any CarrySelectorInfo it finds, so the reverse order could lose the new load.
        GameValue.Current.OptionMod = OptionMod.Carry;
        SelectorInfo = new CarrySelectorInfo(stack);
        Cursor.SelectBox.UpdateSign(new SelectBoxSign(stack.Config.sprite));
    }

    /// <summary>Forgets what the mode acts with, and its picture under the pointer.</summary>
    public static void DropChoice()
    {
        SelectorInfo = null;
        Cursor.SelectBox.UpdateSign(null);
    }

    /// <summary>
    /// Arms are tried from the top, so the HasSelectionEnded guard holds back the modes below it
    /// until a selection is finished. Build, carry and tactical modes must stay above it, because
    /// they act on the press itself and building also polls the rotation key between clicks.
    /// </summary>
    private static bool Execute(OptionMod mode) =>
        mode switch
        {
            OptionMod.Build => BuildModExecute(),
            OptionMod.Carry => CarryResourceExecute(),
            OptionMod.TacticalEffect => TacticalModExecute(),
            _ when !HasSelectionEnded => false,
            OptionMod.Watch => WatchModExecute(),
            OptionMod.Clear => ClearModExecute(),
            OptionMod.Destory => DestoryModExecute(),
            OptionMod.Harvest => HarvestModExecute(),
            OptionMod.Attack => AttackModExecute(),
            OptionMod.Cancel => CancelModExecute(),
            OptionMod.Survival => SowAndOtherExecute(),
            OptionMod.Outfire => OutfireModExecute(),
            OptionMod.Priority => PriorityModExecute(),
            _ => false,
        };

    private static bool Order(AITask task, OptionMod mode) => TaskController.Instance.AddTaskToMain(task, mode);

    private static bool WatchModExecute()
    {
        // Order marks are passed over in favour of the first real entity. When there is none, the
        // entity watched before stays selected.
        if (Selected.Find(static entity => entity is not OrderMark) is not { } watched)
            return false;
        SelectorEntity = watched;
        return true;
    }

    private static bool ClearModExecute()
    {
        var isOrdered = false;
        // A stack gets a task for its whole count, but only if it is held and a storer can be
        // found for it now; other stacks are left without an order.
        foreach (var stack in Selected.OfType<EntityResource>())
            if (stack.HoldState == HoldState.Hold && MyFindStoreAction.FindStorer(stack, null) is not null)
                isOrdered |= Order(new MyStoreTask(stack, stack.Count), OptionMod.Clear);
        return isOrdered;
    }

    private static bool BuildModExecute()
    {
        if (SelectorInfo is not BuildInfo { entity: Construction construction } info)
            return false;
        // Rotation is handled before the click, so a turn made in the same frame already counts in
        // the fit check below.
        if (Keyboard.WasPressed(PlayerKeyboard.OptionRotateBuildItem))
            RotateBuildItem();
        if (!IsLeftPress || !construction.BuildCheck(Cursor.FleetMousePosition, out _, info.rotate))
            return false;
        // Build here answers whether the store can pay; SelectBox asks the same each frame to tint
        // the sign. A bad fit is refused silently above, a lack of materials with a sound and a
        // message. SelectorInfo is kept after an order, so the next click can place another.
        if (!construction.Build(info.buildSheetIndex))
        {
            GameButton.Play(Sounds.Refuse);
            LogPanel.OnLog(Tr("The store cannot pay for {0}", construction.Title), null, ColorKind.Yellow);
            return false;
        }
        Order(new MyBuildTask(construction, info), OptionMod.Build);
        return true;
    }

    /// <summary>Turns the construction under the pointer clockwise.</summary>
    public static void RotateBuildItem()
    {
        if (SelectorInfo is not BuildInfo { entity: Construction construction } info)
            return;
        var sprite = ConfigurationManager.Instance.ConstructionConfigItems[info.id].buildSprite;
        // The sign adds the quarter turn to its present angle instead of standing upright again,
        // matching the sum kept in info.rotate: two turns from 0 bring both to -180. A deck also
        // fixes the box to the ship's grid; anything else follows the pointer's grid.
        Cursor.SelectBox.UpdateSign(
            new SelectBoxSign(sprite, QuarterTurn, isRecover: false),
            construction is Deck,
            construction is Deck
        );
        info.rotate += QuarterTurn;
    }

    private static bool DestoryModExecute()
    {
        var isOrdered = false;
        foreach (var entity in Selected)
            if (entity is IConDestruct target)
                isOrdered = Order(new MyDestoryTask(target), OptionMod.Destory);
        return isOrdered;
    }

    private static bool HarvestModExecute()
    {
        var isOrdered = false;
        // Gathering is tested first, so an entity that meets both conditions gets a harvest task
        // and no salvage task.
        foreach (var entity in Selected)
            if (IsGatherable(entity))
                isOrdered |= Order(new MyHarvestTask(entity), OptionMod.Harvest);
            else if (entity is EntityResource { HoldState: HoldState.Not } stack)
                isOrdered = Order(new MySalvageTask(stack), OptionMod.Harvest);
        return isOrdered;
    }

    /// <summary>
    /// Concerns uses this test too, which keeps what a click can pick in harvest mode in line with
    /// what the handler orders.
    /// </summary>
    private static bool IsGatherable(Entity entity) =>
        PlantManager.IsDue(entity) || entity is IExploitable { IsExploit: true };

    private static bool SowAndOtherExecute()
    {
        if (SelectorInfo is not BaseSelectorInfo { entity: EntityResource { Config.isCrop: true } seed })
            return false;
        foreach (var entity in Selected)
            if (seed.Count > 0 && entity is IConstructionSowable planter && planter.CheckSowable())
                Order(new MyPlantTask(planter, seed.Config.id), OptionMod.Survival);
        return true;
    }

    private static bool AttackModExecute()
    {
        var isOrdered = false;
        // CheckAttack also guarantees that the cast to IAttacked succeeds. Every target gets a
        // task per person, so two enemies and a crew of four make eight tasks.
        foreach (var entity in Selected)
            if (CheckAttack(entity))
                isOrdered |= OrderAllHands(() => new MyAttackTask((IAttacked)entity), OptionMod.Attack);
        return isOrdered;
    }

    private static bool CancelModExecute()
    {
        foreach (var mark in Selected.OfType<OrderMark>())
            TaskController.Instance.RemoveAITaskImmediate(mark);
        return true;
    }

    private static bool CarryResourceExecute()
    {
        // Carrying takes two clicks. Without a load, or when the chosen stack no longer exists, a
        // finished selection picks a held stack and returns false, so no sound plays; placing it
        // needs a press in a later frame.
        if (SelectorInfo is not CarrySelectorInfo load || !load.entityResource.Exists())
        {
            if (
                HasSelectionEnded
                && Selected.Find(static entity => Concerns(OptionMod.Carry, entity)) is EntityResource stack
            )
                ChooseLoad(stack);
            return false;
        }
        if (!IsLeftPress)
            return false;
        load.targetPosition = Cursor.FleetMousePosition;
        Order(new MyCarryTask(load.entityResource, load.count, load.targetPosition, null), OptionMod.Carry);
        // The selection is abandoned before the switch to watch mode, where a finished one would
        // change the watched entity. The mode change then lets OnUpdateMod drop the load and its
        // picture.
        Cursor.CheckBox.Abandon();
        GameValue.Current.OptionMod = OptionMod.Watch;
        return true;
    }

    private static bool TacticalModExecute()
    {
        if (
            !IsLeftPress
            || SelectorInfo is not BaseSelectorInfo { entity: EntityResource { Config.isProp: true, Count: > 0 } item }
        )
            return false;
        GameValue.Current.RemoveResourceHold(item, 1);
        DevLog.Info("战术效果");
        return true;
    }

    private static bool OutfireModExecute()
    {
        var isOrdered = false;
        foreach (var fire in Selected.OfType<CatchFire>())
            isOrdered |= OrderAllHands(() => new MyOutfireTask(fire), OptionMod.Outfire);
        return isOrdered;
    }

    private static bool PriorityModExecute()
    {
        foreach (var mark in Selected.OfType<OrderMark>())
        {
            if (mark.AITask is not { } task)
                continue;
            // The level is the one the priority slider holds for Priority mode, or the default if
            // none was set. A task that already has a person sits in that person's list, which
            // must be sorted again for the new level to change its place.
            task.Level = TaskController.Instance.TaskPriorityOperator.GetModeLevel(OptionMod.Priority);
            if (task.Person is { } owner)
                TaskController.SortTaskByLevel(owner.IBehavior.AITasks);
        }
        return true;
    }
}
