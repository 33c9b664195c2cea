namespace Tidewright.Game.Framework;

/// <summary>
/// The base of a scene's managers: there is one, and it publishes itself when it is created. A subclass that overrides
/// <see cref="OnCreate"/> calls this one first.
/// </summary>
public abstract class SceneService<T> : Component
    where T : SceneService<T>
{
    static SceneService() => Statics.OnWorldEnd(() => Instance = null!);

    /// <summary>Null outside its scene; code that also runs there asks <c>Instance.Exists()</c>.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = (T)this;
}
