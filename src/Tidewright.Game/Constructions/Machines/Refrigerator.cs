/*
 * Lets only solid stacks into its Storer and, each time Operate runs, sets the temperature of the
 * stacks held there to one fixed value.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A store for solid goods that freezes them while it has power.</summary>
public sealed class Refrigerator : PoweredMachine, IStoreAccompany
{
    [Saved]
    public Storer.StorerCondition storerCondition = new();

    public float freezingTemperature = -10;

    public IStore Store => storer;
    public Storer.StorerCondition StorerCondition => storerCondition;
    private Storer storer => field ??= Require<Storer>();

    public override void ShowExplainPanel(out ShowEntityPanelBase panel) => Storer.ShowExplainPanel(out panel, this);

    protected override void OnCreate()
    {
        base.OnCreate();
        storer.StoreCondition.Add(static stack => stack.Config.isSolid);
        storer.OnStoreSuccess += _ =>
        {
            // Goods stored before the machine has started make no sound.
            if (HasStarted)
                GameAudioManager.Instance.PlaySound(Sounds.ColdStore);
        };
    }

    protected override void Operate()
    {
        // The temperature is set outright, not lowered in steps: a stack at 20 reads -10 after one
        // pass with the default setting.
        foreach (var stack in storer.EntityResources)
            stack.temperature = freezingTemperature;
    }
}
