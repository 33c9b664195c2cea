namespace Tidewright.Game.Orders;

/// <summary>What a slot of the day is for, and which slots a task belongs in.</summary>
public enum TimePlanKind
{
    work,
    life,
}

/// <summary>A person's day: which slots are for work, and which for sleeping, eating and drinking.</summary>
public sealed class TimeTable
{
    [Saved]
    public TimePlanKind[] timePlans =
    [
        .. Enumerable
            .Range(0, GameValue.PartNumber)
            .Select(slot => slot is 7 or 8 ? TimePlanKind.life : TimePlanKind.work),
    ];
}
