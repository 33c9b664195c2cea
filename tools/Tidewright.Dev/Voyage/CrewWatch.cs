namespace Tidewright.Dev.Voyage;

/// <summary>Follows one person through a voyage, so that the log can say what went wrong.</summary>
public sealed class CrewWatch
{
    private const float DangerBelow = 35;
    private const float LongestTask = GameValue.PeriodRate;
    private const float BlowMemory = GameValue.PartRate;

    private readonly Person person;
    private (string? Attacker, float Time) lastBlow;
    private (AITask? Task, float Since) doing;
    private float lowestHealth = float.MaxValue;
    private bool isInDanger;

    public CrewWatch(Person person)
    {
        this.person = person;
        person.WhenHurt((hurt, attacker) => lastBlow = ($"{Named(attacker)} ({hurt:f0})", Now));
    }

    public string Plight =>
        $"{doing.Task?.GetType().Name}/{doing.Task?.CurrentAction?.GetType().Name}; "
        + string.Join(' ', person.Buffer.Buffs.Select(buff => buff.buffConfig))
        + (lastBlow.Attacker is not null && Now - lastBlow.Time < BlowMemory ? $"; hurt by {lastBlow.Attacker}" : "");

    private static float Now => GameValue.Current.currentGameTime;

    // Accidents, falling stars and the weather hurt with no attacker; what has no title of its own is told by its class.
    private static string Named(object? attacker) =>
        attacker switch
        {
            null => "no attacker",
            Entity { Title: not "" } entity => entity.Title,
            _ => attacker.GetType().Name,
        };

    public bool IsNewlyInDanger()
    {
        lowestHealth = Math.Min(lowestHealth, person.Health);
        var wasInDanger = isInDanger;
        isInDanger = person.Health < DangerBelow;
        return isInDanger && !wasInDanger;
    }

    public bool IsNewlyStuck()
    {
        var task = person.IBehavior.CurrentTask;
        var isStuck =
            task == doing.Task
            && task is not (null or MyRambleTask)
            && person.IsLive
            && Now - doing.Since > LongestTask;
        if (isStuck || task != doing.Task || !person.IsLive)
            doing = (task, Now);
        return isStuck;
    }

    /// <summary>The lowest since it was last asked for.</summary>
    public float TakeLowestHealth()
    {
        var lowest = Math.Min(lowestHealth, person.Health);
        lowestHealth = float.MaxValue;
        return lowest;
    }
}
