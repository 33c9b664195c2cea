namespace Tidewright.Game.Constructions;

/// <summary>An awning that dries whatever is beneath it while it rains.</summary>
public sealed class Canopy : Construction, IConWork
{
    /// <summary>Humidity a second.</summary>
    [Saved]
    public float speed;

    public ConstructionState Work()
    {
        WorkWhen(GameValue.Current.Environment.IsRainy);
        if (IsWorking)
            foreach (var entity in InRange)
                entity.Humidity -= speed * Time.Delta;
        return ConstructionState;
    }
}
