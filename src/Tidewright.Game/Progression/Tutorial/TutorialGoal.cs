namespace Tidewright.Game.Progression;

/// <summary>
/// What a step of the tutorial asks for. It sets the scene, watches the world, and replaces whatever the player has lost
/// or spent, so that the step can always be finished.
/// </summary>
public abstract class TutorialGoal
{
    /// <summary>How far from the ship a step sets what the player must sail to.</summary>
    protected const float PropDistance = 10;

    private const int PlacingTries = 100;
    private const float RestockSeconds = 2;

    private float restockTimer;

    /// <summary>At 1 the step is done.</summary>
    public abstract float Progress { get; }

    /// <summary>The parts of the goal, each with its tick.</summary>
    public virtual IEnumerable<(Func<string> Text, Func<bool> IsMet)> Checklist => [];

    /// <summary>It waits for work that the crew does only in its working hours.</summary>
    public virtual bool NeedsCrew => false;

    protected static MainShip Ship => GameManager.Instance.fleet;
    protected static List<Person> Crew => PersonManager.Instance.people;

    /// <summary>Every order that waits or is being worked on.</summary>
    protected static IEnumerable<AITask> Orders =>
        TaskController.Instance.MainTasks.Union(Crew.SelectMany(person => person.IBehavior.AITasks));

    public static void ReviveCrew()
    {
        while (PersonManager.Instance.diePeople is [var dead, ..])
        {
            PersonManager.Instance.diePeople.Remove(dead);
            dead.OnResurrect();
        }
    }

    public virtual void Begin() => Restock();

    public virtual void Watch()
    {
        if (restockTimer.Tick(RestockSeconds))
            Restock();
    }

    /// <summary>The step is over, done or skipped.</summary>
    public virtual void End() { }

    public virtual Advice Advise() => Advice.None;

    /// <summary>Adds to a stretch, and counts it as a part once it is long enough; each part starts from nothing.</summary>
    /// <returns>Whether this made a new part.</returns>
    protected static bool CountPart(ref float stretch, float added, float partLength, ref int parts, int mostParts)
    {
        if (parts >= mostParts)
            return false;
        stretch += added;
        if (stretch < partLength)
            return false;
        (stretch, parts) = (0, parts + 1);
        return true;
    }

    protected static void HealCrew() => Crew.ForEach(person => person.Health = person.HealthMax);

    /// <summary>Brings the store up to an amount.</summary>
    protected static void Supply(int resourceId, float count) =>
        EntityUtil.DropAboard(
            Ship.Position,
            out _,
            resourceId,
            MathF.Ceiling(count - GameValue.Current.GetHoldCount(resourceId))
        );

    /// <summary>Makes an entity on a circle round the ship, on water if there is any.</summary>
    /// <param name="offset">A point at the given distance from the ship, at random; anywhere around it by default.</param>
    protected static Entity CreateAtSea(int entityId, float radius, Func<float, Vector2>? offset = null)
    {
        offset ??= BaseValueUtil.GetRandomRangePoint;
        var point = Ship.Position + offset(radius);
        for (var i = 1; i < PlacingTries && !GameMap.CheckSea(point); i++)
            point = Ship.Position + offset(radius);
        return EntityManager.Instance.Create<Entity>(point, entityId);
    }

    protected static Entity? Nearest(IEnumerable<Entity> entities) =>
        entities.MinBy(entity => entity.Position.DistanceTo(Ship.Position));

    /// <summary>What a step made before the game was saved, or else a new one.</summary>
    /// <inheritdoc cref="CreateAtSea"/>
    protected static Entity FindOrCreate(int entityId, Func<float, Vector2>? offset = null) =>
        Nearest(EntityManager.Instance.Entities.Where(entity => entity.TemplateId == entityId)) is { } found
        && found.Position.DistanceTo(Ship.Position) < 2 * PropDistance
            ? found
            : CreateAtSea(entityId, PropDistance, offset);

    protected static void Remove(Entity? prop)
    {
        if (prop is { IsGone: false })
            EntityManager.Instance.DestroyEntity(prop);
    }

    /// <summary>The button of a mode until it is chosen, then what it is to be used on; that is ringed from the start.</summary>
    protected static Advice InMode(OptionMod mode, Entity? target) =>
        GameValue.Current.OptionMod == mode ? Advice.At(target) : Advice.At(target, mode.Title);

    /// <summary>Provides what the step needs, at its start and every few seconds.</summary>
    protected virtual void Restock() { }
}
