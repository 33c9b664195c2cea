namespace Tidewright.Game.Crew;

// Dying, lying on deck, and either decaying or being brought back.
public partial class Person
{
    private const int FewestRemains = 2;
    private const int MostRemains = 3;

    /// <summary>
    /// What last lowered its health, for the line that tells of its death: the one behind a blow, or a state. No title
    /// for a blow from nowhere, or for a person who has not been harmed since it came aboard or was loaded.
    /// </summary>
    private (string? Title, bool IsBlow) harm;

    /// <summary>Its body still lies among the dead: not decayed, not revived, and not taken for a burial.</summary>
    public bool IsRevivable => !IsGone && PersonManager.Instance.diePeople.Contains(this);

    /// <summary>Brings it back with some health, if it still can be.</summary>
    public bool TryRevive(float withHealth)
    {
        if (!IsRevivable)
            return false;
        OnResurrect();
        Health = withHealth;
        return true;
    }

    /// <summary>A state that has just lowered its health, and would be what killed it.</summary>
    public void HarmedBy(string stateTitle) => harm = (stateTitle, IsBlow: false);

    public override void OnDeath()
    {
        base.OnDeath();
        Announce(DeathLine(), Icon);
        dieTimer = 0;
        GameAudioManager.Instance.PlaySound(Sounds.PersonDeath);
        LieDead();
        GameEventController.Instance.RemoveRoleEvents(this);
        foreach (var mourner in PersonManager.Instance.people)
        {
            mourner.Buffer.AddBuff(Buffs.Mourning);
            mourner.Communicator.LogDeathOf(this);
        }
    }

    /// <summary>It comes back in full health, with fresh plans, and the whole crew's mourning ends.</summary>
    public override void OnResurrect()
    {
        base.OnResurrect();
        m_animator.SetBool("isDie", false);
        // It gets up on its feet as if to walk, until its next step says whether it walks or stands.
        SetRunState(true);
        SetAction(PersonAction.Idle);
        // A revival that a save or a demolition cut short may have left the body swollen.
        SceneObject.LocalScale = Vector2.One;
        AchievementManager.Instance.ResurrectRoleCount++;
        Health = HealthMax;
        PersonManager.Instance.AddPerson(this, isPlayer: true);
        TaskController.Instance.AddPerson(this);
        IBehavior.Enabled = true;
        foreach (var person in PersonManager.Instance.people)
            person.Buffer.RemoveBuff(Buffs.Mourning);
        ScheduleRoleEvents();
    }

    private string DeathLine() =>
        harm switch
        {
            ({ } by, IsBlow: true) => Tr("{0} was killed by {1}", FullName, by),
            ({ } of, IsBlow: false) => Tr("{0} died: {1}", FullName, of),
            _ => Tr("{0} has died", FullName),
        };

    private void LieDead()
    {
        PersonManager.Instance.RemovePerson(this);
        TaskController.Instance.RemovePerson(this);
        IBehavior.Enabled = false;
        // Last, since the tasks that it drops set its motion too.
        SetRunState(false);
        SetAction(PersonAction.Die);
    }

    private void DieUpdate()
    {
        dieTimer += Time.Delta;
        if (dieTimer <= decayTimeMax)
            return;
        var entities = EntityManager.Instance;
        entities.TryCreateEntityById<Entity>(Position, EntityIds.Bones, out _);
        entities.TryCreateEntityResouce(
            Position,
            out _,
            Resources.Remains,
            Chance.Range(FewestRemains, MostRemains + 1)
        );
        RoleBag.UnWearEquip();
        PersonManager.Instance.diePeople.Remove(this);
        entities.DestroyEntity(this);
        if (place == PersonPlace.Ship)
            entities.TryCreateEntityById<Entity>(
                LocalPosition,
                EntityIds.Soul,
                out _,
                GameManager.Instance.fleet.SceneObject
            );
    }
}
