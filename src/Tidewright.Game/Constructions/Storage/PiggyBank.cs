namespace Tidewright.Game.Constructions;

/// <summary>Holds gold and gems, and now and then pays interest: one price for each stack, however large.</summary>
public sealed class PiggyBank : StoreConstruction
{
    /// <summary>The chance that a term pays.</summary>
    [Saved]
    public float addRate;

    /// <summary>The seconds of a term.</summary>
    [Saved]
    public float addTimeMax;

    [Saved]
    public float goldRate;

    [Saved]
    public float addTimer;

    public void OnAddEffect()
    {
        if (!Chance.Roll(addRate))
            return;
        var interest = (int)(storer.EntityResources.Sum(static stack => stack.Config.price) * goldRate);
        if (
            !EntityManager.Instance.TryCreateEntityResouce(
                Vector2.Zero,
                out var gold,
                Resources.Gold,
                interest,
                parent: MainShip.Self.SceneObject
            )
        )
            return;
        EntityUtil.OnConDropSound();
        Jingle();
        LogPanel.OnLog($"{gold.Title} {gold.Count}", DefaultIcon);
    }

    protected override bool Takes(EntityResourceConfigItem goods) => goods.isGem || goods.id == Resources.Gold;

    protected override void OnStored() => Jingle();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (addTimer.Tick(addTimeMax))
            OnAddEffect();
    }

    private void Jingle()
    {
        Require<EntitySounder>().Play();
        baseAnimator?.Trigger("isStore");
    }
}
