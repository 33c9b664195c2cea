/*
 * Asks to run at every call, and may be built only where a MagmaCrack lies.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Stands over a magma crack and never stops.</summary>
public sealed class LavaGenerator : Generator
{
    public override float GenerationPower() => GenerateWhen(true);

    /// <summary>
    /// relPosition is relative to the main ship, so the ship's position is added for the lookup.
    /// </summary>
    public override bool BuildCheck(Cell relPosition, out List<BuildCheckMarkItem> checkMarkItems, float angle) =>
        base.BuildCheck(relPosition, out checkMarkItems, angle)
        && EntityManager.GetEntitys(MainShip.Self.Position + relPosition).Exists(static entity => entity is MagmaCrack);
}
