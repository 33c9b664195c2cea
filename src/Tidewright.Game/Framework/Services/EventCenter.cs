namespace Tidewright.Game.Framework;

/// <summary>
/// The named event bus, for the few broadcasts from the world to the panels. A name keeps the kind of argument with
/// which it was first used until the bus is cleared, as it is on the way into and out of a world.
/// </summary>
public sealed class EventCenter : BaseManager<EventCenter>
{
    private readonly Dictionary<string, IEventInfo> eventDic = [];

    private interface IEventInfo;

    public void AddEventListener(string name, Action listener) => Open<EventInfo>(name).actions += listener;

    public void AddEventListener<T>(string name, Action<T> listener) => Open<EventInfo<T>>(name).actions += listener;

    public void RemoveEventListener(string name, Action listener) => Find<EventInfo>(name)?.actions -= listener;

    public void RemoveEventListener<T>(string name, Action<T> listener) =>
        Find<EventInfo<T>>(name)?.actions -= listener;

    public void EventTrigger(string name) => Find<EventInfo>(name)?.actions?.Invoke();

    public void EventTrigger<T>(string name, T info) => Find<EventInfo<T>>(name)?.actions?.Invoke(info);

    public void Clear() => eventDic.Clear();

    private TInfo Open<TInfo>(string name)
        where TInfo : class, IEventInfo, new() => Find<TInfo>(name) ?? (TInfo)(eventDic[name] = new TInfo());

    private TInfo? Find<TInfo>(string name)
        where TInfo : class, IEventInfo =>
        eventDic.TryGetValue(name, out var entry)
            ? entry as TInfo ?? throw new InvalidOperationException($"The event \"{name}\" takes another argument.")
            : null;

    private sealed class EventInfo : IEventInfo
    {
        public Action? actions;
    }

    private sealed class EventInfo<T> : IEventInfo
    {
        public Action<T>? actions;
    }
}
