namespace Tidewright.Game.Constructions;

/// <summary>The base of constructions that hold stacks in a <see cref="World.Storer"/> beside them.</summary>
public abstract class StoreConstruction : Construction, IStoreAccompany
{
    [Saved]
    public Storer.StorerCondition storerCondition = new();

    public IStore Store => storer;
    public Storer.StorerCondition StorerCondition => storerCondition;

    protected Storer storer => field ??= Require<Storer>();

    public override void ShowExplainPanel(out ShowEntityPanelBase panel) => Storer.ShowExplainPanel(out panel, this);

    /// <summary>Its own test, on top of the kinds that the player allows.</summary>
    protected virtual bool Takes(EntityResourceConfigItem goods) => true;

    protected virtual void OnStored() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        storer.StoreCondition.Add(stack => Takes(stack.Config));
        storer.OnStoreSuccess += _ =>
        {
            // A load refills it before it starts, which should make no noise.
            if (HasStarted)
                OnStored();
        };
    }
}
