/*
 * An idle loop picks one ship component and adds aestheticRate both to it and to the total in
 * DecorateManager; with nothing built it does nothing.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier decorates the ship when idle.</summary>
public sealed class ArtistTalent : IdleTalentEffect
{
    public float aestheticRate;

    protected override void OnLoopAction(BuffItem buff)
    {
        if (MainShip.Self.Shiper.ShipComponents is not [_, ..] built)
            return;
        var canvas = Chance.Pick(built);
        canvas.aestheticRate += aestheticRate;
        DecorateManager.Instance.AestheticRate += aestheticRate;
        OnLog(canvas.DefaultIcon);
    }
}
