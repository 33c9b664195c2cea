namespace Tidewright.Game.Creatures;

/// <summary>A column of ice that heaves out of the sea, for a while or for as long as the frost giant lives.</summary>
public sealed class IcePillar : NonBiology
{
    [Saved]
    public bool isPermanent;

    /// <summary>The seconds that it has left.</summary>
    [Saved]
    public float lifeTimer;

    public override string ToStatement() =>
        base.ToStatement() + "\n" + Tr("存在：") + (isPermanent ? Tr("永恒") : $"{lifeTimer:f0}");

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        BaseBoss.Splash(Position);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isPermanent && (lifeTimer -= Time.Delta) < 0)
            EntityManager.Instance.DestroyEntity(this);
    }
}
