/*
 * Runs one wait at the fishing spot and then draws the catch from a weighted table. The bait, read
 * once in the constructor, sets the length of the wait, the weight of fish against other things
 * and the usual limit on catches. When the timer runs out, Execute draws the rows, hands each to
 * Land, and frees the spot through the order.
 */
namespace Tidewright.Game.Orders;

/// <summary>The wait for a bite, which lifts the mood, and the catch: fish, rubbish and now and then a treasure.</summary>
public sealed class MyFishAction : AIAction
{
    private const float Seconds = 24;
    private const float Mood = 5;
    private const float Inspiration = 5;
    private const float RecordInspiration = 10;

    /// <summary>
    /// Weights are relative. Without bait they add up to 5 for fish, 12 for rubbish and 1 for
    /// treasures, so a draw is a fish 5 times in 18.
    /// </summary>
    private static readonly FishItemInfo[] fishItemInfos =
    [
        new(isFish: true, EntityIds.SeaBass, 1),
        new(isFish: true, EntityIds.Herring, 1),
        new(isFish: true, EntityIds.RainbowWrasse, 1),
        new(isFish: true, EntityIds.Rockfish, 1),
        new(isFish: true, EntityIds.ElectricEel, 1),
        new(isFish: false, Resources.RottenPlank, 3),
        new(isFish: false, Resources.TornNet, 3),
        new(isFish: false, Resources.TinCan, 3),
        new(isFish: false, Resources.OldBottle, 3),
        new(isFish: false, Resources.Pearl, 0.5f),
        new(isFish: false, Resources.Amber, 0.5f),
    ];

    private readonly MyFishingTask order;
    private readonly FishingCushion cushion;
    private readonly float baitFishRate;
    /// <summary>
    /// Limits the ordinary draw only; the fish-folk's bonus comes on top.
    /// </summary>
    private readonly int mostCatches;

    public MyFishAction(MyFishingTask order)
        : base(order)
    {
        (this.order, cushion, IsShowProgress) = (order, order.fishingCushion, true);
        (var baitSpeedRate, baitFishRate, mostCatches) = order.bait?.resourceId switch
        {
            Resources.CrudeBait => (0.8f, 0.8f, 2),
            Resources.ShiningBait => (0.4f, 1.5f, 3),
            Resources.Bait => (0.7f, 1.25f, 2),
            _ => (1f, 1f, 2),
        };
        // Shining bait cuts the wait to 24 × 0.4 = 9.6 seconds.
        WorkTimerMax = Seconds * baitSpeedRate;
        cushion.ConstructionState = ConstructionState.Work;
    }

    /// <summary>What one of the fish-folk lands beyond what anybody else would.</summary>
    public static int DrawKinBonus(Person person) => person is FishTerran ? Chance.Range(0, 3) : 0;

    public override void OnAnimation()
    {
        Person.SetAction(PersonAction.Fishing);
        GameAudioManager.Instance.PlaySound(Sounds.FishingCast);
    }

    public override void OnStop() => Person.SetAction(PersonAction.Idle);

    public override void Execute()
    {
        base.Execute();
        // Dividing by the wait's own length makes the gain about 5 in total, whichever bait is
        // used.
        Person.MoodDegree += Time.Delta * Mood / WorkTimerMax;
        if (WorkTimer <= WorkTimerMax)
            return;
        // Bait alters the fish rows alone: at a rate of 1.5 they weigh 7.5 out of 20.5.
        var weights = Array.ConvertAll(fishItemInfos, row => row.randomRate * (row.isFish ? baitFishRate : 1));
        // Each draw is independent, so a row can come up twice, and an index past the table's end
        // lands nothing.
        for (var left = Chance.Range(1, mostCatches + 1) + DrawKinBonus(Person); left > 0; left--)
            if (BaseValueUtil.GetRandomQueueIndex(weights) is var row && row < fishItemInfos.Length)
                Land(fishItemInfos[row]);
        End();
        Person.inspirationUnit.GetInspiration(Inspiration);
        // Marks the bait as spent too, so the order's Held is empty from here on.
        order.FreeCushion();
    }

    private void Land(FishItemInfo row)
    {
        if (!row.isFish)
        {
            EntityUtil.DropAboard(cushion.Position, out _, row.id, 1);
            return;
        }
        // The record is tested only if a fish was really caught; an ordinary catch ends here,
        // without the extra inspiration.
        if (FishGroup.Catch(row.id, cushion, Person) is not Fish fish || !cushion.TryFishRecord(fish))
            return;
        Person.inspirationUnit.GetInspiration(RecordInspiration);
        var (mood, name) = (
            Communicator.GetItemsName(Communicator.moodNames_0),
            Communicator.GetEntityName(fish.Title)
        );
        Person.Communicator.OnLog(Tr($"他很{mood}，因为他钓到了最大的{name}！"));
    }

    /// <summary>A row of the catch table: the entity record of a fish, or a resource, with its weight in the draw.</summary>
    private readonly record struct FishItemInfo(bool isFish, int id, float randomRate);
}
