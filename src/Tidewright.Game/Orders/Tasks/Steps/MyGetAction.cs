using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.Orders;

/// <summary>Picks up part of a stack, or a whole entity of another kind. If the task is aborted, that falls where the person stands.</summary>
public sealed class MyGetAction : AIAction
{
    private static readonly Vector2 HeldAt = new(0, 0.5f);

    private readonly float count;

    public MyGetAction(AITask aITask, Entity? entity, float count)
        : base(aITask)
    {
        (OriginEntity, this.count) = (entity, count);
        aITask.AbortEvent += FreeCarry;
    }

    public override string Title => Tr("拿取资源");

    public Entity? OriginEntity { get; }

    /// <summary>What the person has in hand through this step, until it is let go.</summary>
    public Entity? CarryEntity { get; private set; }

    /// <summary>Whether anything can be taken from a stack.</summary>
    public static bool IsThere([NotNullWhen(true)] EntityResource? stack) =>
        stack.Exists() && stack is { Count: > 0, HoldState: not HoldState.Use };

    public override void Execute()
    {
        base.Execute();
        CarryEntity =
            count <= 0 ? null
            : OriginEntity is EntityResource stack ? Split(stack)
            : Lift(OriginEntity);
        End(CarryEntity is not null);
        if (CarryEntity is null)
            return;
        Person.SetAction(PersonAction.Carry);
        CarryEntity.SceneObject.SetParent(Person.SceneObject);
        CarryEntity.LocalPosition = HeldAt;
    }

    /// <summary>Takes the load out of the person's bag or hand, for the caller to dispose of. None if it has perished.</summary>
    public Entity? LetGo()
    {
        var load = CarryEntity;
        CarryEntity = null;
        if (load is EntityResource stack)
            Person.RoleBag.Bag.Remove(stack);
        else if (load is not null && Person.RoleBag.HandEntity == load)
            Person.RoleBag.HandEntity = null;
        return load is EntityResource { Count: <= 0 } ? null : load.OrNull();
    }

    /// <summary>Drops whatever is still carried.</summary>
    public void FreeCarry()
    {
        if (LetGo() is { } load)
            SetDown(load, Person.SceneObject.Parent, Person.Position);
    }

    /// <summary>Puts a load down at a point of the world; a stack is then the ship's again.</summary>
    public static void SetDown(Entity load, SceneObject? parent, Vector2 point)
    {
        load.SceneObject.SetParent(parent);
        load.Position = point;
        (load as EntityResource)?.HoldState = HoldState.Hold;
    }

    private EntityResource? Split(EntityResource stack)
    {
        if (!IsThere(stack))
            return null;
        var taken = Math.Min(count, stack.Count);
        if (!stack.IsInHolds)
            stack.Count -= taken;
        else if (!GameValue.Current.RemoveResourceHold(stack, taken))
            return null;

        if (
            EntityManager.Instance.TryCreateEntityResouce(
                Vector2.Zero,
                out var part,
                stack.saveId,
                taken,
                HoldState.Use,
                Person.SceneObject,
                isDrop: false
            )
        )
            Person.RoleBag.Bag.Add(part);
        return part;
    }

    private Entity? Lift(Entity? entity) =>
        entity.Exists() && entity != Person ? Person.RoleBag.HandEntity = entity : null;
}
