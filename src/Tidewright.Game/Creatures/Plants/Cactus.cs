namespace Tidewright.Game.Creatures;

/// <summary>Gives the grass beside it spines, which prick whoever harvests it.</summary>
public sealed class Cactus : Component
{
    private const float Prick = 5;

    protected override void OnCreate()
    {
        var baseGrass = Require<BaseGrass>();
        baseGrass.onHarvest += () => MyHarvestAction.GetHarvester(baseGrass)?.OnHurt(Prick, null);
    }
}
