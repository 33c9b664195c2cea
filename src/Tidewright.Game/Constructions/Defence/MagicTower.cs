namespace Tidewright.Game.Constructions;

/// <summary>Reaches far, but is helpless while any hostile is close.</summary>
public sealed class MagicTower : BarrageTower
{
    public float disRange;

    protected override bool IsSilenced
    {
        get
        {
            foreach (var hostile in InRange)
                if (hostile.Exists() && hostile.Position.DistanceTo(Position) < disRange)
                    return true;
            return false;
        }
    }
}
