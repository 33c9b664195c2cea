/*
 * Turns droppings in the sensor's range into drops from ResourceDrop. Work starts the gathering of
 * one dropping on workLine, whose callback Collect adds it to wasteSize, and the same call runs
 * the rotting timer that takes wasteSize down again.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A cask that gathers the droppings round it and rots them, one at a time, into fertiliser.</summary>
public sealed class WasteCask : Construction, IConWork
{
    [Saved]
    public float collectTimeMax = 3;

    [Saved]
    public int wasteSize;

    [Saved]
    public int wasteSizeMax;

    [Saved]
    private float fermentationTimer;

    [Saved]
    public float fermentationTimeMax;

    public WorkLine workLine = null!;

    public ConstructionState Work()
    {
        if (!workLine.IsBusy && wasteSize < wasteSizeMax && Sensor.Take<AnimalWaste>() is { } waste)
            workLine.WorkOn(waste, collectTimeMax, () => Collect(waste));
        // The count is tested first, so the timer ticks only while there is waste.
        if (wasteSize > 0 && fermentationTimer.Tick(fermentationTimeMax))
        {
            wasteSize--;
            Require<ResourceDrop>().OnDrop();
        }
        return WorkWhen(wasteSize > 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = static entity => entity is AnimalWaste;
    }

    protected override void OnlyInitailzed()
    {
        base.OnlyInitailzed();
        AchievementManager.Instance.WasteCaskCount++;
    }

    private void Collect(AnimalWaste waste)
    {
        // The dropping can vanish while the line is still working on it; then nothing is counted.
        if (waste.IsGone)
            return;
        EntityManager.Instance.DestroyEntity(waste);
        wasteSize++;
    }
}
