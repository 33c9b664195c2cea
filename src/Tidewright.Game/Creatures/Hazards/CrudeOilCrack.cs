namespace Tidewright.Game.Creatures;

/// <summary>A seep of crude oil, for an oil rig to tap.</summary>
public sealed class CrudeOilCrack : Seep
{
    private const int WormReach = 2;

    [Saved]
    private float oil;

    protected override ref float Stock => ref oil;
    protected override string StateCaption => Tr("\n裂缝状态：");

    /// <summary>Brings up a floating worm beside a point.</summary>
    public static void RandomWorm(Vector2 position)
    {
        var offset = new Vector2(Chance.Range(-WormReach, WormReach + 1), Chance.Range(-WormReach, WormReach + 1));
        EntityManager.Instance.TryCreateEntityById<Entity>(position + offset, EntityIds.FloatingWorm, out _);
    }
}
