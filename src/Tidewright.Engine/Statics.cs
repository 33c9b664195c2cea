using System.Reflection;

namespace Tidewright.Engine;

/// <summary>Marks a static that starts afresh when the engine restarts, as it does for every test.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class PerRunAttribute : Attribute;

/// <summary>Marks a static that belongs to one world and starts afresh when the world's scene unloads.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PerWorldAttribute : PerRunAttribute;

/// <summary>
/// The one mechanism that keeps static state from leaking between worlds and runs. A marked static gets its initial
/// value back, and if that value has a <c>Clear</c> method, as collections do, it is cleared.
/// </summary>
public static class Statics
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> WorldResets = [];
    private static readonly List<Action> RunResets = [];

    /// <summary>For statics of generic classes, which cannot be found by their mark. Call it once.</summary>
    public static void OnRunEnd(Action reset) => RunResets.Add(reset);

    /// <inheritdoc cref="OnRunEnd"/>
    public static void OnWorldEnd(Action reset) => WorldResets.Add(reset);

    internal static void Track(Type type)
    {
        foreach (var field in type.GetFields(Declared))
        {
            if (Members.Mark<PerRunAttribute>(field) is not { } mark)
                continue;
            if (type.ContainsGenericParameters)
                throw new InvalidOperationException($"{type.Name}.{field.Name} is generic: use Statics.OnRunEnd.");
            (mark is PerWorldAttribute ? WorldResets : RunResets).Add(ResetOf(field));
        }
    }

    internal static void EndWorld() => WorldResets.ForEach(reset => reset());

    internal static void EndRun()
    {
        EndWorld();
        RunResets.ForEach(reset => reset());
    }

    private static Action ResetOf(FieldInfo field)
    {
        var initial = field.GetValue(null);
        var clear = initial?.GetType().GetMethod("Clear", Type.EmptyTypes);
        if (field.IsInitOnly && clear is null)
            throw new InvalidOperationException($"{field.DeclaringType}.{field.Name} can be neither set nor cleared.");
        return () =>
        {
            clear?.Invoke(initial, null);
            if (!field.IsInitOnly)
                field.SetValue(null, initial);
        };
    }
}
