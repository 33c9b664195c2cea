namespace Tidewright.Game.Progression;

/// <summary>Meals fill more.</summary>
public sealed class EatUpOccult : OccultEffect
{
    private const float Extra = 10;

    protected override void Hook(Person person) => person.OnEatAction += _ => person.SatiationDegree += Extra;
}

/// <summary>Meals also heal, rest and cheer.</summary>
public sealed class OverallFoodOccultEffect : OccultEffect
{
    public float addSize;

    protected override void Hook(Person person) =>
        person.OnEatAction += _ =>
        {
            person.Health += addSize;
            person.VigorDegree += addSize;
            person.MoodDegree += addSize;
        };
}

/// <summary>Some ripe crops yield twice.</summary>
public sealed class BigCropOccult : OccultEffect
{
    private const float TwiceChance = 0.25f;

    protected override void Hook(Person person) =>
        person.WhenDone<MyHarvestTask>(task =>
        {
            // Only a ripe crop: an unripe one drops nothing when harvested, so a second drop would be a whole yield.
            if (task.HarvestTarget is Crop { GrowthStage: PlantGrowthStage.maturity } crop && Chance.Roll(TwiceChance))
                crop.Require<ResourceDrop>().OnDrop();
        });
}

/// <summary>Some dishes come out double.</summary>
public sealed class CookBookOccultEffect : OccultEffect
{
    public float rate;

    protected override void Hook(Person person) =>
        person.WhenDone<MyCookingTask>(task =>
        {
            if (Chance.Roll(rate))
                EntityUtil.DropAboard(task.construction.Position, out _, task.CookerItem.configItem.foodId, 1);
        });
}

/// <summary>The crew slowly grows fonder of each other.</summary>
public sealed class FriendshipOccultEffect : OccultEffect
{
    /// <summary>The chance in each second.</summary>
    public float rate;

    protected override void Hook(Person person)
    {
        var timer = 0f;
        person.OnBaseVitalEvent += () =>
        {
            if (timer.Tick(1) && Chance.Roll(rate) && People.Count > 0)
                person.Communicator.OnSetRelation(Chance.Pick(People), 1);
        };
    }
}

/// <summary>The idle sometimes find something to read.</summary>
public sealed class GetBookOccultEffect : OccultEffect
{
    /// <summary>The chance in each idle second.</summary>
    public float rate;
    public List<ResourceItem> books = [];

    protected override void Hook(Person person)
    {
        var timer = 0f;
        person.OnBaseVitalEvent += () =>
        {
            if (person.ExecuteState != PersonExecuteState.Free || !timer.Tick(1) || !Chance.Roll(rate))
                return;
            var book = Chance.Pick(books);
            EntityUtil.OnDrop(person, out _, book.resourceId, 1);
            LogPanel.OnLog(person.Title, book.GetConfig().sprite, ColorKind.Blue);
        };
    }
}

/// <summary>One person's insight may inspire another.</summary>
public sealed class InspirationShareOccultEffect : OccultEffect
{
    public float rate;

    protected override void Hook(Person person) =>
        person.inspirationUnit.onLvUp += () =>
        {
            if (Chance.Roll(rate) && People.Count > 0)
                Chance.Pick(People).inspirationUnit.GetInspiration(1);
        };
}
