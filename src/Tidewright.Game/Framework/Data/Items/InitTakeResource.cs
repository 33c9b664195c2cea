namespace Tidewright.Game.Framework;

/// <summary>One kind of goods that a new world's crew sets out with.</summary>
public sealed class InitTakeResource(int id, float count)
{
    public int id = id;
    public float count = count;
}

/// <summary>A fixed offer of starting goods, for a mod that sets out with the same hold every time.</summary>
[Unreached("The new-world page draws its offer afresh from the supply lists each time.")]
public sealed class InitTakeResourceConfig
{
    public List<InitTakeResource> initTakeResources = [];
}
