namespace Tidewright.Game.Creatures;

/// <summary>A spear of ice that falls straight down. Where it hits nothing, it leaves ice to pick up.</summary>
public sealed class IcePiton : Entity
{
    private const float StartHeight = 20;

    public float attack;

    /// <summary>What it does to a person besides.</summary>
    public BuffInfo buffInfo = new();

    private Meteor meteor => field ??= Require<Meteor>();

    protected override void OnCreate()
    {
        base.OnCreate();
        meteor.onFallEnd += Land;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        meteor.Stone.LocalPosition = new Vector2(0, StartHeight);
    }

    private void Land()
    {
        var struck = meteor.Entities;
        foreach (var entity in struck)
        {
            (entity as IAttacked)?.OnHurt(attack, null);
            (entity as Person)?.Buffer.AddBuff(buffInfo.id);
        }
        if (struck.TrueForAll(static entity => entity is EntityResource))
            Require<ResourceDrop>().OnDrop();
    }
}
