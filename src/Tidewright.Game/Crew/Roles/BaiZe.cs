namespace Tidewright.Game.Crew;

/// <summary>The white beast sends a bolt of light with every blow, and finds more than others in rocks, heaps and chests.</summary>
public sealed class BaiZe : SpecialRole
{
    /// <summary>The push that a bolt gets.</summary>
    public float firingRate;

    /// <summary>Its tool's beam, which it does without in a fight.</summary>
    public SceneObject workLineObj = null!;

    protected override void OnCreate()
    {
        person.OnAttackEvent += Fire;
        person.HideInFights(workLineObj);
        person.WhenDone<MyHarvestTask>(task =>
        {
            if (task.HarvestTarget is IExploitable)
                Find(Require<ResourceDrop>());
        });
    }

    private void Fire(IAttacked attacked)
    {
        if ((attacked as Entity).OrNull() is not { } target)
            return;
        var bolt = EntityManager.Instance.Create<Arrow_0>(Position, EntityIds.LightBolt);
        bolt.Launcher = person;
        bolt.Force = Position.DirectionTo(target.Position) * firingRate;
        bolt.attackMin = bolt.attackMax = person.ShotDamage;
    }
}
