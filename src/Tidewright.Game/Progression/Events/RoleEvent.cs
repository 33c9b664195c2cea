namespace Tidewright.Game.Progression;

/// <summary>An event that belongs to a person. The role's record holds the pattern; each person schedules a copy.</summary>
public abstract class RoleEvent : GameEvent
{
    [Saved]
    private string title = "";

    [Saved]
    private string explain = "";

    [ContentName("title")]
    private LocalText translationNameTitle = LocalText.Empty;

    [ContentName("explain")]
    private LocalText translationNameExplain = LocalText.Empty;

    /// <summary>None in an event that came from a save, until its person registers again.</summary>
    public Person? Role { get; private set; }

    public override string Title => translationNameTitle.Or(title);
    public override string Explain => translationNameExplain.Or(explain);

    /// <summary>A copy for one person, so that arming it leaves the record's offset alone.</summary>
    public RoleEvent For(Person role)
    {
        var copy = (RoleEvent)MemberwiseClone();
        (copy.Role, copy.title, copy.explain) = (role, Title, Explain);
        return copy;
    }

    public override bool CheckTrigger() => Role.Exists() && !Role.IsDead && base.CheckTrigger();

    public override void OnTrigger()
    {
        LogPanel.OnLog(Title, Role!.DefaultIcon, ColorKind.Blue);
        TipPanel.Instance.AddTip(Title, Explain, TipKind.Benign);
    }
}
