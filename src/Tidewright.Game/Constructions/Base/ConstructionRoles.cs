namespace Tidewright.Game.Constructions;

/// <summary>Anything that <see cref="ConstructionManager"/> can register.</summary>
public interface IConstruction;

/// <summary>Something that the player can order.</summary>
public interface IConBuild : IConstruction
{
    bool BuildCheck(Cell relPosition, out List<BuildCheckMarkItem> checkMarkItems, float angle);
    bool Build(int buildSheetIndex);
}

/// <summary>Something that the crew can take down.</summary>
public interface IConDestruct : IConstruction
{
    bool Destruct();
}

/// <summary>Something that the crew can mend.</summary>
public interface IConRepair : IConstruction
{
    List<ResourceItem> RepairResources { get; }
    void Repair();
}

/// <summary>A construction with a step to run each frame, unless it is flooded.</summary>
public interface IConWork : IConstruction
{
    ConstructionState Work();
}

/// <summary>A cell that carries other constructions.</summary>
public interface IConSupport;

/// <summary>What a carrier can hand a stack to.</summary>
public interface IAcceptResource
{
    void Accept(EntityResource stack);
}

/// <summary>A construction whose information panel names its user.</summary>
public interface IConstrcutionInfoUser
{
    Person? UserPerson { get; }
}

/// <summary>A construction whose information panel shows its wear.</summary>
public interface IConstrcutionInfoDurability
{
    float Durability { get; }
    float DurabilityMax { get; }
}

/// <summary>A construction that is laid as a tile, which brings the object. <see cref="Construction"/> lays and clears it.</summary>
public interface IEntityTile
{
    /// <summary>Which of the ship's, or the world's, tile layers it lies on.</summary>
    int Index { get; }
    Tile TileBase { get; }
}
