namespace Tidewright.Game.Constructions;

/// <summary>A glass tank of water. No seed of the ship's takes root in it, so it hands back whatever it is brought.</summary>
public sealed class PlantingWaterBox : Construction, IConstructionSowable, IAcceptResource
{
    public Plant? Plant { get; set; }
    public bool IsUse { get; set; }
    public bool IsAutoSow => true;

    public bool CheckSowable() => !Plant.Exists() && ConstructionState == ConstructionState.Free;

    public void Accept(EntityResource stack)
    {
        EntityUtil.DropAboard(Position, out _, stack.Config.id, stack.Count);
        (stack.Count, IsUse) = (0, false);
    }

    public void Harvest() => ConstructionState = ConstructionState.Free;

    /// <summary>It never sows itself.</summary>
    public void TryAutoSow() { }
}
