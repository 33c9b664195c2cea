namespace Tidewright.Game.Constructions;

/// <summary>Counts who uses a construction, and keeps it among the ship's free or full places.</summary>
public sealed class ConPublic : Component
{
    [Content]
    public int UserSizeMax { get; set; } = 1;

    public event Action<Person>? PullUseAction;
    public event Action<Person>? EndUseAction;

    /// <summary>The construction is gone; these were using it.</summary>
    public event Action<List<Person>>? UnPublicAction;

    public Entity Entity => field ??= Require<Entity>();
    public List<Person> Users { get; } = [];
    public Person? FirstUser => Users.Count > 0 ? Users[0] : null;

    private bool IsFull => Users.Count >= UserSizeMax;

    /// <summary>Reserves a place; false when there is none.</summary>
    public bool PullUse(Person person)
    {
        if (IsFull)
            return false;
        Users.Add(person);
        Refile();
        PullUseAction?.Invoke(person);
        return true;
    }

    public void EndUse(Person person)
    {
        EndUseAction?.Invoke(person);
        Users.Remove(person);
        Refile();
    }

    protected override void OnBeforeFirstFrame() => Refile();

    protected override void OnDestroyed()
    {
        if (Stage.IsUnloading)
            return;
        UnPublicAction?.Invoke(Users);
        ResourceAllocationManager.Instance.UnPublic(this);
    }

    // A task may give its place back after the seat has gone.
    private void Refile()
    {
        if (!IsDestroyed && !Stage.IsUnloading)
            ResourceAllocationManager.Instance.SwitchUseList(this, IsFull);
    }
}
