namespace Tidewright.Game.Orders;

/// <summary>What the current operation mode acts with.</summary>
public interface ISelectableInfo;

/// <summary>The construction that build mode places.</summary>
public sealed class BuildInfo : ISelectableInfo
{
    /// <summary>The prototype of its template.</summary>
    public Entity? entity;

    /// <summary>The id of its construction record.</summary>
    public int id;

    public int buildSheetIndex;

    /// <summary>In degrees; it keeps falling with each turn.</summary>
    public float rotate;
}

/// <summary>The stack from which seeds are sown or tactical items used.</summary>
public sealed class BaseSelectorInfo : ISelectableInfo
{
    public Entity? entity;
}

/// <summary>The stack that is to be carried elsewhere on deck.</summary>
public sealed class CarrySelectorInfo(EntityResource stack) : ISelectableInfo
{
    public readonly EntityResource entityResource = stack;
    public readonly float count = stack.Count;
    public Cell targetPosition;
}
