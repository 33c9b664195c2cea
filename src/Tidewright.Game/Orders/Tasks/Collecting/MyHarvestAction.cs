namespace Tidewright.Game.Orders;

/// <summary>The work of a harvest, at whose end the target gives its yield.</summary>
public sealed class MyHarvestAction(AITask aITask, Entity harvestTarget)
    : LabourAction(aITask, harvestTarget, (harvestTarget as IHarvestSet)?.WorkTime ?? Seconds, aITask.Worker.Strength)
{
    private const float Seconds = 5;
    private const string CuttingSound = "割草";

    private readonly Entity harvestTarget = harvestTarget;

    /// <summary>Who is harvesting an entity right now, if anybody.</summary>
    public static Person? GetHarvester(Entity entity) =>
        PersonManager.Instance.people.Find(person =>
            person.IBehavior.CurrentTask is MyHarvestTask task && task.HarvestTarget == entity
        );

    protected override bool Finish()
    {
        if (harvestTarget is Plant plant)
        {
            PlantManager.Instance.Gather(plant);
        }
        else if (harvestTarget is IExploitable { IsSpent: false } exploitable)
        {
            exploitable.Exploit();
        }
        MusicMgr.GetInstance().PlaySound(CuttingSound);
        Inspire(1);
        return true;
    }
}
