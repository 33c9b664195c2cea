namespace Tidewright.Game.Framework;

/// <summary>One kind of goods that a new world's crew sets out with.</summary>
public sealed class InitTakeResource(int id, float count)
{
    public int id = id;
    public float count = count;
}
