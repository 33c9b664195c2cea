/*
 * Sorts constructions by role into shared lists as they start, drops them when they are destroyed,
 * and walks the workers each frame to run their steps.
 */
namespace Tidewright.Game.Constructions;

/// <summary>The registry of standing constructions. It gives each working one its step, in the order in which they came.</summary>
public sealed class ConstructionManager : SceneService<ConstructionManager>
{
    public event Action<IConstruction>? onRegister;
    public event Action<IConstruction>? onLogout;

    public List<IConWork> ConWorks { get; } = [];
    public List<IStore> Stores { get; } = [];

    /// <summary>
    /// A construction that is itself a store wins over the one that accompanies it.
    /// </summary>
    public static IStore? StoreOf(IConstruction construction) =>
        construction as IStore ?? (construction as IStoreAccompany)?.Store;

    public void Register(IConstruction construction)
    {
        if (construction is IConWork work)
            ConWorks.Add(work);
        if (StoreOf(construction) is { } store)
            Stores.Add(store);
        onRegister?.Invoke(construction);
    }

    /// <summary>
    /// Removing one that never registered leaves the lists as they are, yet onLogout is still
    /// raised.
    /// </summary>
    public void Logout(IConstruction construction)
    {
        if (construction is IConWork work)
            ConWorks.Remove(work);
        if (StoreOf(construction) is { } store)
            Stores.Remove(store);
        onLogout?.Invoke(construction);
    }

    protected override void OnFrame()
    {
        // A step must not add to or remove from this list, or the enumeration throws. A worker
        // that is no Construction skips the flood and doom checks.
        foreach (var work in ConWorks)
            if (work is not Construction construction || !(construction.IsFlood || construction.SceneObject.IsDoomed))
                DevLog.Guard(work, static each => each.Work());
    }
}
