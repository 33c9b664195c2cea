namespace Tidewright.Game.UI;

/// <summary>
/// Asks the player for one of the crew, and closes. Unless a subclass or <see cref="onApplyEvent"/> says otherwise, the
/// chosen person is sent to wear, use, eat or drink <see cref="EntityResource"/>.
/// </summary>
public class ApplyRolePanel : Component, IHostedPanel
{
    private const float CardWidth = 156;

    public Action<Person>? onApplyEvent;

    /// <summary>The construction that asks, if one does.</summary>
    public Entity? Host { get; set; }

    public EntityResource? EntityResource { get; set; }

    protected virtual string Question => Tr("Who is it for?");

    protected virtual List<Person> Candidates => PersonManager.Instance.people;

    protected virtual void OnApply(Person person) => (onApplyEvent ?? OnBaseApply)(person);

    protected override void OnCreate()
    {
        var buttons = Wrap().Centered().Each(() => Candidates, ApplyRoleButton);
        var none = Label(Tr("There is nobody to choose.")).Dim().VisibleWhen(() => Candidates.Count == 0);
        this.ShowWindow(() => Question, Scroll(none, buttons), WindowFlags.Modal);
    }

    private Button ApplyRoleButton(Person person) =>
        Button(
                Column(Row(Icon(person.Icon, 88)).Centered(), Label(person.fullName).Centered().OneLine()).Gap(4),
                () => OnApplyClick(person)
            )
            .Pad(8)
            .Width(CardWidth);

    private void OnApplyClick(Person person)
    {
        OnApply(person);
        this.CloseWindow();
    }

    private void OnBaseApply(Person person)
    {
        if (EntityResource.OrNull() is not { } item)
            return;
        AITask? task = item.Config switch
        {
            { isEquip: true } => person.RoleBag.Equip.Count < person.RoleBag.equipMax ? new MyWearTask(item) : null,
            { isEdible: true, isSolid: true } => new MyEatTask(person, item),
            { isEdible: true } => new MyDrinkTask(person, item),
            { isBook: true } or { isProp: true } => new MyWearTask(item),
            _ => null,
        };
        if (task is not null)
            TaskController.Instance.AddTaskToMain(task, person);
    }
}
