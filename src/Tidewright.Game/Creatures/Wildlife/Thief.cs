/*
 * Hides stolen gem stacks on itself and settles their fate when it goes. Pilfer moves one stack at
 * a time from the holds into gems; EmptyPockets later releases them all, with their count set to
 * zero on leaving, or back into the holds on death.
 */
namespace Tidewright.Game.Creatures;

/// <summary>The pest of a neat, rich ship. It pockets whole stacks of gems, which only its death brings back.</summary>
public sealed class Thief : Pest
{
    private const float TemptingGold = 10;

    private readonly List<EntityResource> gems = [];

    public static Routine TrySpawnInShip() =>
        Prowl(
            EntityIds.Thief,
            static () =>
                DecorateManager.Instance.Kind >= AestheticKind.Neat && GameValue.Current.GoldCount > TemptingGold
        );

    public override void OnLeave()
    {
        EmptyPockets(null, static gem => gem.Count = 0);
        base.OnLeave();
    }

    public void OnFree() => EmptyPockets(MainShip.Self.SceneObject, static gem => gem.HoldState = HoldState.Hold);

    // The gems go first, or they would be destroyed along with it.
    public override void OnDeath()
    {
        OnFree();
        base.OnDeath();
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        LogPanel.OnLog(Title, DefaultIcon, ColorKind.Red);
    }

    protected override void Pilfer()
    {
        // Looks at the first gem hold only, and takes nothing when that one has no stacks.
        if (GameValue.Current.Holds.Find(static hold => hold.config.isGem) is not { entityResources: [var gem, ..] })
            return;
        gems.Add(gem);
        gem.HoldState = HoldState.Not;
        gem.SceneObject.SetParent(SceneObject);
        gem.LocalPosition = Vector2.Zero;
        gem.SceneObject.IsActiveSelf = false;
        Report(gem.Title, gem.Count);
    }

    private void EmptyPockets(SceneObject? newParent, Action<EntityResource> settle)
    {
        // Stacks destroyed in the meantime are skipped, and clearing the list afterwards keeps a
        // second call from settling the same ones again.
        foreach (var gem in gems.Where(static gem => gem.Exists()))
        {
            gem.SceneObject.IsActiveSelf = true;
            gem.SceneObject.SetParent(newParent);
            settle(gem);
        }
        gems.Clear();
    }
}
