namespace Tidewright.Game.Framework;

/// <summary>Loads a picture, a sound or a fresh instance of a template by its path; null when there is none.</summary>
public sealed class ResMgr : BaseManager<ResMgr>
{
    public T? Lode<T>(string path)
        where T : class =>
        typeof(T) == typeof(Picture) ? Picture.Find(path) as T
        : typeof(T) == typeof(Sound) ? SoundLibrary.Find(path) as T
        : typeof(T) == typeof(SceneObject) ? Template.Find(path)?.Instantiate() as T
        : null;

    /// <summary>Calls back in the next frame, unless the player has left the world by then.</summary>
    public void LoadAsync<T>(string path, Action<T?> callback)
        where T : class => MonoMgr.GetInstance().StartRoutine(Load(path, callback));

    private Routine Load<T>(string path, Action<T?> callback)
        where T : class
    {
        yield return Wait.Frame;
        callback(Lode<T>(path));
    }
}
