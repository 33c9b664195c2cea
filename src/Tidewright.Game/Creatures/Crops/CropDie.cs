namespace Tidewright.Game.Creatures;

/// <summary>The withered remains of a crop, good for a little fibre.</summary>
public sealed class CropDie : Crop
{
    private const int LeastFibre = 3;
    private const int MostFibre = 5;

    public override int Growth() => 0;

    public override void Harvest()
    {
        EntityUtil.DropAboard(Position, out _, Resources.Fibre, Chance.Range(LeastFibre, MostFibre + 1));
        EntityManager.Instance.DestroyEntity(this);
    }
}
