namespace Tidewright.Game.Constructions;

/// <summary>Moves a person onto a seat or a bed, and lets them up again.</summary>
public sealed class ConSit : Component
{
    /// <summary>Where the person is put, from the construction.</summary>
    public Vector2 positionOffset;

    /// <summary>A person has sat down (true) or got up.</summary>
    public event Action<bool>? onSit;

    public Entity Entity => field ??= Require<Entity>();

    /// <summary>The task of whoever sat here last.</summary>
    public AITask? AITask { get; private set; }

    public void UseSit(bool isGo, IUseBearingTask? useSit)
    {
        if (useSit is not AITask { Person: { } person } task)
            return;
        AITask = task;
        if (isGo)
        {
            useSit.BeforePosition = Cell.Truncate(person.LocalPosition);
            useSit.BeforeScale = person.SceneObject.LocalScale;
            person.Position = Position + positionOffset;
        }
        else
        {
            person.SceneObject.LocalScale = useSit.BeforeScale;
        }
        onSit?.Invoke(isGo);
    }
}
