using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Engine.Scenes;

/// <summary>Something that references can outlive.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Existence
{
    /// <summary>The one test for "not null and not destroyed". It also works through interfaces.</summary>
    public static bool Exists<T>([NotNullWhen(true)] this T? thing)
        where T : class => thing is not (null or IDestructible { IsDestroyed: true });

    /// <summary>The thing while it exists, otherwise null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
