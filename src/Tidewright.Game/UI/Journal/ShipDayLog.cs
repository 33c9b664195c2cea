namespace Tidewright.Game.UI;

/// <summary>How the ship stood at the start of one day.</summary>
public sealed class ShipDayLog
{
    /// <summary>What the store gained and lost between the last two records.</summary>
    [PerWorld]
    public static readonly DayHold dayHold = new();

    public readonly RoleProperty roleProperty = new();
    public int day;
    public float gold;
    public float inspiration;

    public void Update()
    {
        day = (int)GameValue.Current.currentPeriod;
        gold = GameValue.Current.GoldCount;
        inspiration = TechTreeManager.Instance.Inspiration;
        roleProperty.GetEven();
        dayHold.GetOffset();
    }

    /// <summary>The crew's needs on average; 0 without a crew.</summary>
    public sealed class RoleProperty
    {
        public float moisture;
        public float mood;
        public float satiation;
        public float vigor;

        public void GetEven()
        {
            moisture = Mean(person => person.MoistureDegree);
            mood = Mean(person => person.MoodDegree);
            satiation = Mean(person => person.SatiationDegree);
            vigor = Mean(person => person.VigorDegree);
        }

        private static float Mean(Func<Person, float> need) =>
            PersonManager.Instance.people.Select(need).DefaultIfEmpty().Average();
    }

    public sealed class DayHold
    {
        public List<DemandResource> recordHolds = [];
        public List<DemandResource> resultHolds = [];

        /// <summary>A resource that has run out has left the store's list, and so is not reported.</summary>
        public void GetOffset()
        {
            var before = recordHolds.ToDictionary(record => record.resourceId, record => record.count);
            recordHolds = GameValue.Current.Holds.ConvertAll(hold => new DemandResource(hold.config.id, hold.Count));
            resultHolds = recordHolds
                .ConvertAll(now => new DemandResource(
                    now.resourceId,
                    now.count - before.GetValueOrDefault(now.resourceId)
                ))
                .FindAll(change => change.count != 0);
        }

        public void Clear() => (recordHolds, resultHolds) = ([], []);
    }
}
