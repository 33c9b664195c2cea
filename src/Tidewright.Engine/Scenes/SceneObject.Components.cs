namespace Tidewright.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    /// <summary>Adds a component. On an active object its creation and activation hooks run before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = ThrowIfDestroyed();
        components.Add(component);
        component.Create();
        component.SyncLiveness();
        return component;
    }

    /// <summary>The object's first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component that the template is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on the object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on the object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool activeOnly = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((child.isActiveSelf || !activeOnly) && child.GetInChildren<T>(activeOnly) is { } found)
                return found;
        return null;
    }

    /// <summary>Every such component on the object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool activeOnly = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, activeOnly);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren{T}"/>, appending to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool activeOnly = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (child.isActiveSelf || !activeOnly)
                child.CollectInChildren(found, activeOnly);
    }
}
