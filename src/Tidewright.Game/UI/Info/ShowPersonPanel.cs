/*
 * Shows a person's current job, traits and tabbed pages, and gives orders to that person. Init
 * lets the base build the frame, then fills the heading and body, and adds order buttons for the
 * player's own people. Most orders act at once, but "Go to" takes two steps: OnGo raises isGo, and
 * OnFrame waits for a left press to send the person or a middle press to call it off. Expelling
 * also clears the selection, which the panel depends on.
 */
namespace Tidewright.Game.UI;

/// <summary>The information panel of a person, and the few orders that the player can give to one person alone.</summary>
public sealed partial class ShowPersonPanel : ShowEntityPanelBase
{
    private Person person = null!;

    /// <summary>A move order waits for the click that says where to.</summary>
    private bool isGo;

    /// <summary>
    /// Keeps the base from adding modes, health, beauty and the slaughter button; health has its
    /// place on the needs page.
    /// </summary>
    protected override bool IsGeneric => false;

    /// <summary>
    /// Being empty, it also hides the description label, which the base shows for a longer text.
    /// </summary>
    protected override string Explain => "";

    protected override Action<string> Rename => name => person.fullName = name;

    public override void Init(Entity entity)
    {
        person = (Person)entity;
        base.Init(entity);
        var currentTaskText = Label(CurrentTaskText).Small().Dim().OneLine();
        var currentBuffText = Label(() => BuffsText(" · "))
            .Small()
            .Accent()
            .OneLine()
            .Tip(() => Tr("Traits"), () => BuffsText("\n"));
        heading.Append(currentTaskText.VisibleWhen(() => person.IBehavior.AITasks.Count > 0));
        heading.Append(currentBuffText.VisibleWhen(() => person.Buffer.Buffs.Count > 0));
        facts.IsVisible = false;
        body.Append(
            Tabs()
                .Page(Tr("Needs"), Page(NeedsPage()))
                .Page(Tr("Traits"), Page(BuffsPage()))
                .Page(Tr("Jobs"), Page(TasksPage()))
                .Page(Tr("Gear"), Page(GearPage()))
                .Page(Tr("Social"), Page(Column(new RoleSocialPage(person))))
        );
        // Someone who is neither a player role nor in the crew list can be looked at but not
        // ordered about.
        if (!person.CheckPlayerRole() && !PersonManager.Instance.people.Contains(person))
            return;
        AddOrder(Tr("Rest"), Tr("Sends them to sleep, drink and eat now."), OnRest);
        AddOrder(Tr("Go to"), Tr("Then click where they are to go. The middle button calls it off."), OnGo)
            .ChosenWhen(() => isGo);
        AddOrder(Tr("Unstick"), Tr("Puts them back in the middle of the deck."), OnRestoration);
        AddOrder(Tr("Expel"), Tr("They leave the crew for good."), OnExpel).Toned(Tone.Warn);
    }

    public void OnRest() => PersonManager.AddLifeTaskBatch(person, isConst: true);

    public void OnGo() => isGo = true;

    /// <summary>
    /// The local origin is the middle of the deck only for someone aboard, so nothing happens to a
    /// person elsewhere.
    /// </summary>
    public void OnRestoration()
    {
        if (person.Place == PersonPlace.Ship)
            person.LocalPosition = Vector2.Zero;
    }

    /// <summary>
    /// The order matters: gear comes off while the person still exists, the crew list, tasks and
    /// events let go next, and the entity is destroyed after that. Clearing the selection comes
    /// last. A dead person is left alone.
    /// </summary>
    public void OnExpel()
    {
        if (person.IsDead)
            return;
        person.RoleBag.UnWearEquip();
        PersonManager.Instance.RemovePerson(person);
        TaskController.Instance.RemovePerson(person);
        GameEventController.Instance.RemoveRoleEvents(person);
        EntityManager.Instance.DestroyEntity(person);
        PlayerController.SelectorEntity = null;
    }

    protected override void OnFrame()
    {
        if (!isGo || !person.Exists())
            return;
        if (PlayerController.IsLeftPress)
            SendToPointer();
        else if (Pointer.WasPressed(PointerButton.Middle))
            isGo = false;
    }

    private void SendToPointer()
    {
        // Lowered first, so that one click gives one order.
        isGo = false;
        CursorManager.Instance.CheckBox.Abandon();
        // Takes away the job in hand, if there is one, before the move is added; the other tasks
        // are not touched here.
        if (person.IBehavior.CurrentTask is { } task)
            TaskController.Instance.RemoveAITask(task);
        TaskController.Instance.AddTaskToMain(new MyGoTask(CursorManager.Instance.WorldMousePosition), person);
    }

    private string CurrentTaskText() => person.IBehavior.AITasks is [var first, ..] ? first.Config.title : "";

    // What passes comes first: it is what the player may have to act on.
    private string BuffsText(string separator) =>
        string.Join(separator, person.Buffer.Buffs.OrderBy(buff => buff.IsTalent).Select(BuffLine).OfType<string>());

    /// <summary>
    /// The arms are tried in order. A talent shows its bare title whatever its effect, and a
    /// persistent state has to be caught before the countdown arm. A state of 60 s with 18 s on its
    /// timer reads "42 s". Other effects give null, which BuffsText drops.
    /// </summary>
    private static string? BuffLine(BuffItem buff) =>
        buff.buffConfig.buffEffect switch
        {
            _ when buff.IsTalent => buff.buffConfig.title,
            StateBuffEffect { isPersistent: true } => $"{buff.buffConfig.title} ∞",
            StateBuffEffect state => $"{buff.buffConfig.title} {state.durationTime - buff.buffTimer:f0} s",
            _ => null,
        };

    private Button AddOrder(string text, string explain, Action click) =>
        AddAction(text, click).Tip(text, explain).EnabledWhen(() => !person.IsDead);
}
