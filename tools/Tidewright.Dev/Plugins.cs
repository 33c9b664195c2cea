namespace Tidewright.Dev;

/// <summary>Finds the tool's commands, checks and benchmarks, so that adding one is adding a file.</summary>
public static class Plugins
{
    public static List<T> All<T>() =>
        [
            .. typeof(Plugins)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
