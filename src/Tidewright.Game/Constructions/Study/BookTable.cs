namespace Tidewright.Game.Constructions;

/// <summary>A lectern at which old newspapers are read, each of which moves the story on.</summary>
public sealed class BookTable : Construction, IConWork, IAcceptResource
{
    [Saved]
    public bool isRead;

    [Saved]
    public float readTimer;

    [Saved]
    public float readTimeMax;

    /// <summary>The resource that was read last.</summary>
    [Saved]
    public int bookID;

    [Saved]
    public List<ResourceItem> readings = [];

    public bool CheckReading(int resourceId) => readings.Exists(reading => reading.resourceId == resourceId);

    /// <summary>Sends for something to read.</summary>
    public void OnRead() => ConFueler.FindResourceTask(1, hold => CheckReading(hold.config.id), this);

    public void Accept(EntityResource stack)
    {
        if (!CheckReading(stack.Config.id))
            return;
        (isRead, bookID) = (true, stack.Config.id);
        stack.Count--;
    }

    public ConstructionState Work()
    {
        WorkWhen(isRead);
        if (isRead && readTimer.Tick(readTimeMax))
        {
            isRead = false;
            PlotManager.Instance.PlotCount++;
            MainSceneMenuPanel.Open<NewspaperPanel>();
        }
        return ConstructionState;
    }
}
