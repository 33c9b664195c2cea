namespace Tidewright.Game.Crew;

/// <summary>Its carrier goes to pull up a crop, ripe or not.</summary>
public sealed class CropDestroyerEffect : TalentTimerEffect
{
    protected override void OnLoopAction(BuffItem buff)
    {
        foreach (var bed in MainShip.Self.Shiper.ShipComponents.OfType<IConstructionSowable>())
        {
            if (bed.Plant.OrNull() is not { } plant)
                continue;
            TaskController.Instance.AddTaskToMain(new MyHarvestTask(plant), buff.Carrier);
            OnLog(buff);
            return;
        }
    }
}
