namespace Tidewright.Game.Creatures;

/// <summary>A meteorite. One that hits nothing leaves its ore, or, once the signal is sent, may prove to be a spacecraft.</summary>
public sealed class FallingStone : Entity
{
    private const float Damage = 25;
    private const float LootChance = 0.75f;

    public EntityConfigInfo spacecraftInfo = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<Meteor>().onFallEnd += OnFallEnd;
    }

    private void OnFallEnd()
    {
        if (Require<Meteor>().StrikeAndIgnite(static attacked => attacked.OnHurt(Damage, null)))
            return;
        if (Chance.Roll(LootChance))
            Require<ResourceDrop>().OnDrop();
        else if (PlotManager.Instance.isSignal)
            EntityManager.Instance.TryCreateEntityById<Entity>(Position, spacecraftInfo.id, out _);
    }
}
