namespace Tidewright.Game.Progression;

/// <summary>
/// The scheduler. Each check fires at most one event, the first in the list that is ready, and after any event but a
/// person's it rests for a while.
/// </summary>
public sealed class GameEventController : SceneService<GameEventController>, IArchive
{
    private const string EventFolderName = "Event";
    private const string EventFile = "EventFile.json";

    private static readonly SaveFile ScheduleFile = new(EventFolderName, EventFile, "事件数据读取失败");

    /// <summary>Seconds of quiet after an event.</summary>
    public float restTimeMax = GameValue.PartRate;

    private float checkTime;
    private bool isRest;
    private float restTimer;

    /// <summary>The schedule; its order is the events' priority.</summary>
    public List<GameEvent> GameEvents { get; private set; } = [];

    /// <summary>Fires a new event of that class at once, without scheduling it.</summary>
    public static void TriggerEvent<T>()
        where T : GameEvent, new() => new T().OnTrigger();

    /// <summary>Starts a fire on demand.</summary>
    public static void Test() => TriggerEvent<ConFireEvent>();

    /// <summary>Schedules and arms an event in place of any of exactly its class.</summary>
    public void AddOnlyEvent(GameEvent addEvent)
    {
        RemoveEvent(addEvent);
        GameEvents.Add(addEvent);
        addEvent.InitEvent();
    }

    /// <summary>Schedules and arms a new event in place of any of that class or below it.</summary>
    public void AddOnlyEvent<T>(out T added)
        where T : GameEvent, new()
    {
        GameEvents.RemoveAll(scheduled => scheduled is T);
        AddOnlyEvent(added = new T());
    }

    /// <summary>Removes every event of exactly the given one's class.</summary>
    public void RemoveEvent(GameEvent gameEvent) =>
        GameEvents.RemoveAll(scheduled => scheduled.GetType() == gameEvent.GetType());

    /// <summary>Schedules the events of a person's role, when that person becomes active or is revived.</summary>
    public void AddRoleEvents(Person role, IEnumerable<RoleEvent> patterns)
    {
        foreach (var pattern in patterns)
            AddOnlyEvent(pattern.For(role));
    }

    /// <summary>Takes out the events of one person, and leaves those of others with the same role.</summary>
    public void RemoveRoleEvents(Person role) =>
        GameEvents.RemoveAll(scheduled => (scheduled as RoleEvent)?.Role == role);

    public void Save() => ScheduleFile.Write(new SerializationRef<GameEvent>(GameEvents));

    // An empty entry, which a damaged file may hold, is dropped as any registration would drop it.
    public void Load() =>
        GameEvents = [
            .. ScheduleFile.Read<SerializationRef<GameEvent>>().ToList().Where(static one => one is not null),
        ];

    protected override void OnBeforeFirstFrame()
    {
        // A sea that was laid out by hand stays empty of events too.
        // The first season's boss is already armed: arming it again would bring it after its season.
        if (PermanentDataManager.IsNewWorld && GameMap.Layout is null)
        {
            var created = NewWorldEvents.Create();
            GameEvents.AddRange(created);
            created.ForEach(scheduled => scheduled.InitEvent());
        }
        checkTime = GameValue.Current.gameDifficulty.eventIntervalTimeRate;
        Every(checkTime, CheckTriggerEvent);
        ArchiveManager.Instance.OnLoadConplete(LombardEventEffect.Resume);
    }

    private void CheckTriggerEvent()
    {
        if (isRest)
        {
            if ((restTimer += checkTime) > restTimeMax)
                (restTimer, isRest) = (0, false);
            return;
        }
        if (GameEvents.Find(static scheduled => scheduled.CheckTrigger()) is not { } ready)
            return;
        isRest = ready is not RoleEvent;
        ready.OnTrigger();
        if (ready.IsSingleTrigger)
            GameEvents.Remove(ready);
    }
}
