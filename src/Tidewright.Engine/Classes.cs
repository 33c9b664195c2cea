using System.Reflection;

namespace Tidewright.Engine;

/// <summary>The classes of the engine and the game, for content and saves that name a class.</summary>
public static class Classes
{
    private static readonly HashSet<Assembly> Known = [];
    private static readonly Dictionary<string, List<Type>> ByName = [];

    /// <summary>Grows with every assembly made known: what is gathered from the classes can tell when to look again.</summary>
    public static int Generation => Known.Count;

    /// <summary>Makes an assembly's classes known by name and puts its marked statics under <see cref="Statics"/>.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Known.Add(assembly))
            return;
        foreach (var type in assembly.GetTypes().Where(type => !type.Name.StartsWith('<')))
        {
            Statics.Track(type);
            if (!ByName.TryGetValue(type.Name, out var namesakes))
                ByName[type.Name] = namesakes = [];
            namesakes.Add(type);
        }
    }

    /// <summary>The concrete class of that name that can stand for <paramref name="kind"/>.</summary>
    public static Type? Find(string name, Type kind) =>
        ByName.GetValueOrDefault(name)?.Find(type => CanStandFor(type, kind));

    /// <summary>Every concrete class that can stand for <paramref name="kind"/>.</summary>
    public static IEnumerable<Type> Of(Type kind) =>
        ByName.Values.SelectMany(types => types).Where(type => CanStandFor(type, kind));

    internal static Type? FindEvenAbstract(string name, Type kind) =>
        ByName.GetValueOrDefault(name)?.Find(type => type.IsAssignableTo(kind));

    private static bool CanStandFor(Type type, Type kind) => !type.IsAbstract && type.IsAssignableTo(kind);
}
