/*
 * Fills on a timer in Work, then queues a MyWorkTask through Harvest; WorkerEnd empties the net
 * and draws the catch. It draws from lists that are built from the configuration tables before the
 * first frame.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A net that fills by itself, and then calls somebody to haul in its fish, rubbish and treasure.</summary>
public sealed class Trawl : Construction, IConWorker
{
    private const float salverTimeMax = 240;
    private const float HaulSeconds = 5;
    private const int SmallestCatch = 3;
    private const int LargestCatch = 6;
    private const float FishBelow = 0.5f;
    private const float RubbishBelow = 0.8f;

    private static readonly int[] m_TreasureResourceID = [Resources.Pearl, Resources.Amber];

    [Saved]
    private bool isFull;
    private float salverTimer;
    private MyWorkTask? playTask;
    private List<int> m_fishID = [];
    private List<int> m_RubbishResourceID = [];

    public bool IsInfiniteTime => false;
    public float TimerMax => HaulSeconds;

    public bool IsFull
    {
        get => isFull;
        set
        {
            isFull = value;
            baseAnimator?.SetBool("isFull", value);
        }
    }

    /// <summary>
    /// A task that ended without emptying the net no longer counts, so Harvest can order the haul
    /// again.
    /// </summary>
    public bool AwaitsOrder() => isFull && playTask is not { IsEnded: false };

    public void Harvest()
    {
        if (AwaitsOrder())
            TaskController.Instance.AddTaskToMain(playTask = new MyWorkTask(this));
    }

    public ConstructionState Work()
    {
        // The timer stands still while the net is full. IsFull is set before Harvest, which orders
        // nothing for a net that is not full.
        if (!isFull && salverTimer.Tick(salverTimeMax))
        {
            IsFull = true;
            Harvest();
        }
        return ConstructionState;
    }

    public void WorkerEnd(Person person)
    {
        IsFull = false;
        // Range leaves out its upper bound, hence the + 1: 3 to 6 draws, with the bonus on top.
        for (
            var left = Chance.Range(SmallestCatch, LargestCatch + 1) + MyFishAction.DrawKinBonus(person);
            left > 0;
            left--
        )
        {
            // One number settles the kind: below 0.5 fish, from there to 0.8 rubbish, otherwise
            // treasure; 0.6 gives 1 to 3 pieces of rubbish.
            var draw = Chance.Range(0f, 1f);
            if (draw < FishBelow)
                FishGroup.Catch(Chance.Pick(m_fishID), this, person);
            else if (draw < RubbishBelow)
                EntityUtil.DropAboard(Position, out _, Chance.Pick(m_RubbishResourceID), Chance.Range(1, 4));
            else
                EntityUtil.DropAboard(Position, out _, Chance.Pick(m_TreasureResourceID), Chance.Range(1, 3));
        }
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        // Assigning the field to its own property shows a loaded net's state on the animator.
        IsFull = isFull;
        var tables = ConfigurationManager.Instance;
        m_fishID = [.. tables.EntityConfigItems.Where(static it => IsFishable(it.Value)).Select(static it => it.Key)];
        m_RubbishResourceID =
        [
            .. tables.EntityResourceConfigItems.Where(static it => it.Value.isRubbish).Select(static it => it.Key),
        ];
    }

    private static bool IsFishable(EntityConfig record) => record.Template.Prototype.Get<IFishable>() is not null;
}
