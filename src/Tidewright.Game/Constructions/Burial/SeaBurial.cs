namespace Tidewright.Game.Constructions;

/// <summary>The base of what stands in the sea to take one of the dead, and so ends the crew's mourning.</summary>
public abstract class SeaBurial : Construction, IAcceptEntity
{
    public abstract void Accept(Entity entity);

    /// <summary>Whether a farewell would find a body.</summary>
    public bool IsAnyoneDead() => PersonManager.Instance.diePeople.Count > 0;

    protected static void EndMourning() =>
        PersonManager.Instance.people.ForEach(person => person.Buffer.RemoveBuff(Buffs.Mourning));

    /// <summary>Takes the first of the dead off their list and has the body carried here; none when nobody is dead.</summary>
    protected Person? SendForBody()
    {
        if (PersonManager.Instance.diePeople is not [var body, ..] dead)
            return null;
        dead.Remove(body);
        var carry = new MyCarryTask(body, 1, default, this);
        carry.AbortEvent += () => CarryAbort(body);
        TaskController.Instance.AddTaskToMain(carry);
        return body;
    }

    protected virtual void CarryAbort(Person body)
    {
        if (!body.IsGone)
            PersonManager.Instance.diePeople.Add(body);
    }
}
