/*
 * OnUse trades a Soul aboard the ship for the saved isUsed flag, and Destruct turns that flag back
 * into a new Soul where the shrine stands.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Gives one wandering soul a home, until it is taken down.</summary>
public sealed class Shrine : Construction, IConWork
{
    [Saved]
    public bool isUsed;

    public bool IsEmpty() => !isUsed;

    public void OnUse()
    {
        if (isUsed || MainShip.Self.GetInChildren<Soul>() is not { } soul)
            return;
        isUsed = true;
        EntityManager.Instance.DestroyEntity(soul);
    }

    public ConstructionState Work() => WorkWhen(isUsed);

    public override bool Destruct()
    {
        // The soul is created under the ship, so the shrine's position is first converted to the
        // ship's space.
        var ship = MainShip.Self.SceneObject;
        if (isUsed && !IsGone)
            EntityManager.Instance.TryCreateEntityById<Entity>(ship.ToLocal(Position), EntityIds.Soul, out _, ship);
        return base.Destruct();
    }
}
