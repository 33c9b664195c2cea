namespace Tidewright.Game.Crew;

/// <summary>
/// What a talent or state does. One object serves every carrier, so its fields are tuning values only: a start keeps what
/// is the carrier's in the item, and leaves its hooks to <see cref="BuffItem.AtEnd"/>. Overrides call the base first.
/// </summary>
public class BuffEffect
{
    public BuffConfig BuffConfig { get; set; } = null!;

    public virtual void Start(BuffItem buff) { }

    /// <summary>Runs every frame; false drops the item.</summary>
    public virtual bool Work(BuffItem buff)
    {
        if (buff.isEnd)
            End(buff);
        return !buff.isEnd;
    }

    /// <summary>
    /// Takes back what its start did. A load also calls this for each saved talent, on an item that never started. What a
    /// start left to <see cref="BuffItem.AtEnd"/> is undone as the item leaves its list, after this.
    /// </summary>
    public virtual void End(BuffItem buff) { }

    protected void OnLog(BuffItem buffItem) => OnLog(buffItem.entity.DefaultIcon);

    protected void OnLog(Picture? icon) => LogPanel.OnLog(BuffConfig.title, icon);

    protected void OnLog(string str, Picture? icon) => LogPanel.OnLog($"{BuffConfig.title} {str}", icon);
}
