/*
 * Takes the fetched item back from the take step, then equips it or uses it.
 */
namespace Tidewright.Game.Orders;

/// <summary>Puts on or uses the item just taken.</summary>
public sealed class MyWearAction(AITask aITask, MyGetAction take) : AIAction(aITask)
{
    public override string Title => Tr("穿戴");

    public override void Execute()
    {
        base.Execute();
        // Null if the load has perished or is no resource; the step then fails.
        var item = take.LetGo() as EntityResource;
        End(item is not null);
        if (item is { Config.isEquip: true })
            Person.WearEquip(item);
        else if (item is not null)
            Person.OnUsed(item, true);
    }
}
