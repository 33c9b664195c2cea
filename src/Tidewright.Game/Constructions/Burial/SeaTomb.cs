namespace Tidewright.Game.Constructions;

/// <summary>A floating headstone that takes one body for good, and bears its name.</summary>
public sealed class SeaTomb : SeaBurial, IConWork
{
    [Saved]
    public string fullName = "";

    [Saved]
    public bool isUsed;

    /// <summary>Where the name stands.</summary>
    public SceneObject nameText = null!;

    /// <summary>The body has arrived. One that was still on its way at a save lies on deck again after the load.</summary>
    [Saved]
    private bool isBuried;
    private Person? m_diePerson;

    public bool IsVacant() => !isUsed;

    public void FarewellClick()
    {
        if (!isUsed && SendForBody() is { } body)
            (m_diePerson, isUsed, fullName) = (body, true, body.fullName);
    }

    public override void Accept(Entity entity)
    {
        if (entity != m_diePerson)
            return;
        isBuried = true;
        EntityManager.Instance.DestroyEntity(entity);
        EndMourning();
        Require<EntitySounder>().Play();
    }

    public ConstructionState Work() => WorkWhen(isUsed);

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        if (!isBuried && m_diePerson is null)
            Vacate();
        nameText.Add(new NamePlate(() => fullName));
    }

    protected override void CarryAbort(Person body)
    {
        base.CarryAbort(body);
        Vacate();
    }

    private void Vacate() => (m_diePerson, isUsed, fullName) = (null, false, "");

    private sealed class NamePlate(Func<string> name) : Component
    {
        protected override void OnCreate() => this.Show(InWorld(Label(name).TextSize(15).Bold().Outlined()));
    }
}
