namespace Tidewright.Game.Constructions;

/// <summary>A soft bed that rests, heals and cheers its sleeper.</summary>
public sealed class FeatherBed : Bed, IConWork
{
    private const float RestSpeed = 1;

    public ConstructionState Work()
    {
        if (IsWorking)
            UserPerson?.Drift(RestSpeed, RestSpeed, RestSpeed);
        return ConstructionState;
    }
}
