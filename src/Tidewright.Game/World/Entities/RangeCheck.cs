using System.Runtime.InteropServices;

namespace Tidewright.Game.World;

/// <summary>How an object senses what is near: a trigger area, usually on a child, that reports and can keep a list.</summary>
public sealed class RangeCheck : Component
{
    private const float RecheckSeconds = 1;
    private const float WideRadius = 2.5f;
    private const int WideStepsBetweenLooks = 10;

    /// <summary>Whether it keeps <see cref="Entities"/>.</summary>
    public bool isAutoList;

    /// <summary>Which entities it keeps; of several tests added, the last decides.</summary>
    public Predicate<Entity>? onPredicate;

    private CircleCollider? reach;

    public event Action<Collider>? EnterAction;
    public event Action<Collider>? ExitAction;
    public event Action<Collider>? StayAction;

    /// <summary>From now on it keeps only persons: the sense of every trap, lure and hunter that waits for the crew.</summary>
    public RangeCheck KeepingPersons()
    {
        onPredicate = static entity => entity is Person;
        return this;
    }

    /// <summary>The entities in range that passed the test, in order of entry, once for each of their colliders.</summary>
    public List<Entity> Entities { get; } = [];

    /// <summary>Takes the first entity of a kind that passes a test off the list, until it comes in again.</summary>
    public T? Take<T>(Predicate<T>? test = null)
        where T : Entity
    {
        for (var i = 0; i < Entities.Count; i++)
        {
            if (Entities[i] is not T { IsGone: false } found || test?.Invoke(found) == false)
                continue;
            Entities.RemoveAt(i);
            return found;
        }
        return null;
    }

    /// <summary>Those in range that can be hurt, each once, in a list that a blow's consequences do not disturb.</summary>
    public List<IAttacked> Victims() =>
        [.. Entities.Where(static entity => !entity.IsGone).Distinct().OfType<IAttacked>()];

    // A tower's or a lamp's range holds hundreds of decks and stacks, and a fifth of a second changes nothing in it.
    protected override int StepsBetweenLooks =>
        StayAction is null && (reach ??= Get<CircleCollider>()) is { Radius: >= WideRadius }
            ? WideStepsBetweenLooks
            : 1;

    protected override bool HearsOverlapStays => StayAction is not null;

    protected override void OnCreate()
    {
        if (!isAutoList)
            return;
        EnterAction += Admit;
        ExitAction += Release;
        Predicate<Entity> isRefused = entity => !entity.Exists() || !Accepts(entity);
        Every(RecheckSeconds, () => Entities.RemoveAll(isRefused), firstAfter: RecheckSeconds);
    }

    // In most frames nobody in range has gone, and a plain look at each costs less than a call of the test for each.
    protected override void OnFrame()
    {
        foreach (var entity in CollectionsMarshal.AsSpan(Entities))
            if (entity.IsDestroyed)
            {
                Entities.RemoveAll(static each => each.IsDestroyed);
                return;
            }
    }

    protected override void OnOverlapEnter(Collider other) => EnterAction?.Invoke(other);

    protected override void OnOverlapStay(Collider other) => StayAction?.Invoke(other);

    protected override void OnOverlapExit(Collider other) => ExitAction?.Invoke(other);

    private bool Accepts(Entity entity) => onPredicate?.Invoke(entity) ?? true;

    private void Admit(Collider other)
    {
        if (other.Get<Entity>() is { } entity && Accepts(entity))
            Entities.Add(entity);
    }

    // One that the test now refuses is left for the next recheck to drop.
    private void Release(Collider other)
    {
        if (other.Get<Entity>() is { } entity && (entity.IsDestroyed || Accepts(entity)))
            Entities.Remove(entity);
    }
}
