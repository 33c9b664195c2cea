namespace Tidewright.Game.Crew;

/// <summary>A child aboard: it eats from the store, cheers someone up now and then, and one day joins the crew.</summary>
public sealed class Child : Animal, IAttacked, IFriendly
{
    [Saved]
    public float timer;

    /// <summary>Seconds until it is grown.</summary>
    [Saved]
    public float timeMax;

    [Saved]
    public float happyTime = 120;

    [Saved]
    public float happyRate = 0.5f;

    /// <summary>The mood that its laughter gives.</summary>
    [Saved]
    public float mood;

    [Saved]
    public float eatTimer;

    [Saved]
    public float eatTimeMax;

    /// <summary>The health that a missed meal costs.</summary>
    [Saved]
    public float hungerHealth;

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        Health -= hurt;
        Require<Animator>().Trigger("isHurt");
    }

    public override void OnDeath()
    {
        base.OnDeath();
        Require<ResourceDrop>().OnDrop();
        EntityManager.Instance.DestroyEntity(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Every(happyTime, Happy, firstAfter: happyTime);
        isInShip = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (timer.Tick(timeMax))
            OnToRole();
        if (eatTimer.Tick(eatTimeMax))
            OnEat();
    }

    protected override void OnExcrete()
    {
        base.OnExcrete();
        Droppings.Leave(this);
    }

    // It may grow into any role, unlocked or not, and never with a bad talent.
    private void OnToRole()
    {
        var tables = ConfigurationManager.Instance;
        // A role whose person has no template could not join, and the child would vanish for nothing.
        var roles = tables
            .RoleConfigItems.Values.Where(role => tables.EntityConfigItems.ContainsKey(role.prefabID))
            .ToList();
        var grown = NewFriendEventPanel.NewRoleJoin(new RoleProperty(Chance.Pick(roles).id) { badTalent = null });
        LogPanel.OnLog(grown.fullName, DefaultIcon);
        EntityManager.Instance.DestroyEntity(this);
    }

    private void OnEat()
    {
        if (GameValue.Current.Holds.Find(hold => hold.config.isEdible)?.entityResources is not [var food, ..])
        {
            Health -= hungerHealth;
            return;
        }
        GameValue.Current.RemoveResourceHold(food, Math.Min(1, food.Count));
        LogPanel.OnLog(food.Title, DefaultIcon, ColorKind.Blue);
    }

    private void Happy()
    {
        if (!Chance.Roll(happyRate))
            return;
        Require<EntitySounder>().Play();
        if (PersonManager.Instance.people.Find(person => person.Place == PersonPlace.Ship) is not { } cheered)
            return;
        cheered.MoodDegree += mood;
        Require<EffectBallLauncher>().OnLaunch(cheered.SceneObject, out _);
    }
}
