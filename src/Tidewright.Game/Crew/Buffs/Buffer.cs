namespace Tidewright.Game.Crew;

/// <summary>An entity's talents and states. What is added waits for the next pass, starts, and then works every frame.</summary>
public sealed class Buffer : Component
{
    private readonly List<BuffItem> waitAddBuffs = [];
    private readonly List<BuffItem> starting = [];
    private readonly List<BuffItem> finished = [];

    /// <summary>An item has been queued, and may be cancelled by removing it. None for an id without a record.</summary>
    public event Action<BuffItem?>? onAddBuff;

    /// <summary>The started items, in the order in which they started.</summary>
    public List<BuffItem> Buffs { get; } = [];

    /// <param name="isRefresh">Whether the new item replaces one of the same record.</param>
    public BuffItem? AddBuff(int id, bool isRefresh = true)
    {
        if (isRefresh)
            RemoveBuff(id);
        var item = NewItem(id);
        if (item is not null)
            waitAddBuffs.Add(item);
        onAddBuff?.Invoke(item);
        return item;
    }

    /// <summary>Ends the first started item of a record; only when there is none, drops its queued ones.</summary>
    public bool RemoveBuff(int id)
    {
        if (FindBuff(id) is not { } started)
            return waitAddBuffs.RemoveAll(item => item.buffConfig.id == id) > 0;
        started.isEnd = true;
        return true;
    }

    /// <summary>The first started item of a record.</summary>
    public BuffItem? FindBuff(int id) => Find(Buffs, id);

    public BuffItem? FindBuffWait(int id) => Find(waitAddBuffs, id);

    public BuffItem? FindBuffAll(int id) => FindBuff(id) ?? FindBuffWait(id);

    /// <summary>Cancels every new item of a record from now on, and gives what lifts that immunity.</summary>
    /// <param name="chance">That of each being cancelled.</param>
    public Action WardOff(int id, float chance = 1)
    {
        onAddBuff += Cancel;
        return () => onAddBuff -= Cancel;

        void Cancel(BuffItem? item)
        {
            if (item?.buffConfig.id == id && (chance >= 1 || Chance.Roll(chance)))
                RemoveBuff(id);
        }
    }

    /// <summary>Starts a saved talent at once: a frame without it would clamp health and needs to the lower maxima.</summary>
    internal void Restore(int id)
    {
        if (NewItem(id) is not { } item)
            return;
        item.IsLoading = true;
        Start(item);
        item.IsLoading = false;
    }

    protected override void OnFrame()
    {
        // A start may add buffs, which wait for the next pass.
        starting.Clear();
        starting.AddRange(waitAddBuffs);
        foreach (var item in starting)
            if (waitAddBuffs.Remove(item))
                Start(item);

        foreach (var item in Buffs)
        {
            if (!item.buffConfig.buffEffect.Work(item))
                finished.Add(item);
            item.OnRateTimer();
        }
        // What an item left to be done at its end is done as it leaves, whether or not its effect ended it.
        foreach (var item in finished)
        {
            Buffs.Remove(item);
            item.Undo();
        }
        finished.Clear();
    }

    private static BuffItem? Find(List<BuffItem> items, int id)
    {
        foreach (var item in items)
            if (item.buffConfig.id == id)
                return item;
        return null;
    }

    private BuffItem? NewItem(int id)
    {
        if (!ConfigurationManager.Instance.BuffConfigItems.TryGetValue(id, out var record))
            return null;
        record.buffEffect.BuffConfig = record;
        return new BuffItem(Require<Entity>(), record);
    }

    private void Start(BuffItem item)
    {
        Buffs.Add(item);
        item.buffConfig.buffEffect.Start(item);
    }
}
