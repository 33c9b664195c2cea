/*
 * Turns its carrier's idle moments into catches: each loop action creates one randomly picked
 * entity beside the fisher and hands it over to be fished.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier plucks a fish from the sea when idle.</summary>
public sealed class FishingMasterEffect : IdleTalentEffect
{
    [KeyOf("entities")]
    public List<int> fishIds = [];

    protected override void OnLoopAction(BuffItem buff)
    {
        var fisher = buff.Carrier;
        // The catch belongs to the ship, so the fisher's position is converted to the ship's local
        // space.
        var ship = fisher.Shiper.SceneObject;
        if (
            fishIds.Count == 0
            || !EntityManager.Instance.TryCreateEntityById<Entity>(
                ship.ToLocal(fisher.Position),
                Chance.Pick(fishIds),
                out var fish,
                ship
            )
        )
            return;
        (fish as IFishable)?.Fishing(fisher);
        OnLog(fish.DefaultIcon);
    }
}
