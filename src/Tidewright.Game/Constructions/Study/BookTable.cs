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

    // A newspaper is on its way; a second order would spend a second one on one reading. Orders are not saved.
    private bool isSent;

    public bool CheckReading(int resourceId) => readings.Exists(reading => reading.resourceId == resourceId);

    /// <summary>It neither reads nor waits for something to read.</summary>
    public bool IsReady() => !isRead && !isSent;

    /// <summary>Sends for something to read, unless it is busy with a newspaper already.</summary>
    public void OnRead()
    {
        if (IsReady())
            isSent = ConFueler.FindResourceTask(1, hold => CheckReading(hold.config.id), this, () => isSent = false);
    }

    public void Accept(EntityResource stack)
    {
        if (!CheckReading(stack.Config.id))
            return;
        (isRead, bookID, isSent) = (true, stack.Config.id, false);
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
