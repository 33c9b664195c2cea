namespace Tidewright.Game.Creatures;

/// <summary>A plain fish that ambles through the sea until it blunders into a trap.</summary>
public sealed class BaseFish : Wanderer, ICapture
{
    public bool IsCapture { get; set; }

    public void OnPull(Entity trap, Entity? puller) => OnDeath();

    protected override void OnCreate()
    {
        base.OnCreate();
        KeepTo(GameMap.CheckSea);
    }
}
