/*
 * Each loop tries nine points, the carrier's own and the eight around it, and logs once for each
 * point where something caught fire.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier sets fire to what stands all round.</summary>
public sealed class ArsonistEffect : TalentTimerEffect
{
    protected override void OnLoopAction(BuffItem buff)
    {
        var cause = Tr("{0}'s talent, {1}", buff.Carrier.FullName, BuffConfig.title);
        // Any stops at the first success, so a point lights one construction at most.
        for (var dx = -1; dx <= 1; dx++)
        for (var dy = -1; dy <= 1; dy++)
            if (
                EntityManager
                    .GetEntitys(buff.Carrier.Position + new Vector2(dx, dy))
                    .OfType<Construction>()
                    .Any(construction => CatchFire.TryBurning(construction, cause))
            )
                OnLog(buff);
    }
}
