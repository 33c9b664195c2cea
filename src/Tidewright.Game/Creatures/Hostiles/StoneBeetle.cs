namespace Tidewright.Game.Creatures;

/// <summary>A beetle of the volcanoes that goes for any fighter who comes near, save its own kind.</summary>
public sealed class StoneBeetle : Chaser
{
    public override void StartFollow(IAttacked? foe)
    {
        if (foe is Biology and not StoneBeetle)
            base.StartFollow(foe);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GetInChildren<RangeCheck>()!.EnterAction += other => StartFollow(other.Get<IAttacker>() as IAttacked);
    }
}
