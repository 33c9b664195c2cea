namespace Tidewright.Game.Constructions;

/// <summary>A cage that tames the wild animals that stray near it, and wears out after a few.</summary>
public sealed class CaptureDevice : Construction, IConWork
{
    [Saved]
    public float captureTimeMax = 3;

    [Saved]
    private int useCount;

    public WorkLine workLine = null!;

    /// <summary>The captures that it has left.</summary>
    public int UseCount
    {
        get => useCount;
        set
        {
            useCount = value;
            if (value <= 0)
                Destruct();
        }
    }

    public ConstructionState Work()
    {
        if (workLine.IsBusy || Sensor.Take<Animal>(IsWildStock) is not { } animal)
            return ConstructionState;
        workLine.WorkOn(animal, captureTimeMax, () => Capture(animal));
        return WorkWhen(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = IsWildStock;
    }

    private static bool IsWildStock(Entity entity) =>
        entity is not Hostile && entity.Get<MiddleAnimal>() is { IsWildMiddle: true };

    private void Capture(Animal animal)
    {
        WorkWhen(false);
        if (animal.IsGone || !IsWildStock(animal))
            return;
        var ship = Shiper.SceneObject;
        // A cage may hang over the side, where the animal could never take a step.
        animal.Require<MiddleAnimal>().Tame(ship, GameMap.CheckDeck(Position) ? ship.ToLocal(Position) : Vector2.Zero);
        UseCount--;
    }
}
