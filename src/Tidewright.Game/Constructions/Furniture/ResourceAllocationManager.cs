namespace Tidewright.Game.Constructions;

/// <summary>The seats and beds of the world, sorted into those with room and those without.</summary>
public sealed class ResourceAllocationManager : SceneService<ResourceAllocationManager>
{
    public readonly List<ConPublic> unUsedPublics = [];
    public readonly List<ConPublic> usedPublics = [];

    public void SwitchUseList(ConPublic conPublic, bool isUse)
    {
        var (from, to) = isUse ? (unUsedPublics, usedPublics) : (usedPublics, unUsedPublics);
        from.Remove(conPublic);
        if (!to.Contains(conPublic))
            to.Add(conPublic);
    }

    public void UnPublic(ConPublic conPublic)
    {
        unUsedPublics.Remove(conPublic);
        usedPublics.Remove(conPublic);
    }
}
