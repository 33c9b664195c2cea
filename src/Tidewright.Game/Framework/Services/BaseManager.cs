namespace Tidewright.Game.Framework;

/// <summary>The base of the plain services: each is made on first use and lives for the whole run.</summary>
public abstract class BaseManager<T>
    where T : BaseManager<T>, new()
{
    private static T? instance;

    static BaseManager() => Statics.OnRunEnd(() => instance = null);

    public static T GetInstance() => instance ??= new T();
}
