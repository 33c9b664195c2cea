namespace Tidewright.Game.Creatures;

/// <summary>A bush that grows back when it is cut ripe, and in which something may be hiding.</summary>
public sealed class Thornbush : WildPlant, IGrowth
{
    /// <summary>With that chance, a hostile creature jumps out of a harvested plant.</summary>
    public static void RandomEnemy(Vector2 position, float rate)
    {
        if (Chance.Roll(rate))
            EntityManager.Instance.TryCreateEntityById<Entity>(position, EntityIds.Beetle, out _);
    }

    public int Growth() => Reach(StageInCycle(cycleDays: 2.5f, youngDays: 1.5f));

    public override void Harvest()
    {
        if (IsHarvest)
        {
            Require<ResourceDrop>().OnDrop();
            EntityManager.Instance.TryCreateEntityById<Entity>(Position, EntityIds.Thornbush, out _);
        }
        RiskAmbush();
        EntityManager.Instance.DestroyEntity(this);
    }
}
