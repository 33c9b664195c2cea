/*
 * Reads an event of a clip from content and makes it on the components of a scene by reflection.
 * Raise asks Receivers for the components that have the method, searching from the given object
 * upwards, and invokes each under a guard. MethodOf finds the method for a component's type and
 * caches the answer, so later searches are cheap. A routine that the method returns is started on
 * the component that returned it.
 */
using System.Reflection;

namespace Tidewright.Engine.Animation;

/// <summary>A clip's event: at a share of the clip it calls a method by name, with a whole number if the method takes one.</summary>
internal sealed record ClipCall(float At, string Method, int Argument, ContentNode Source)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null is kept too, so a type without the method is searched only once.
    /// </summary>
    private readonly Dictionary<Type, MethodInfo?> methods = [];

    public static ClipCall Read(float at, ContentNode node) =>
        node.Text.Split(' ') switch
        {
            [var method] => new(at, method, 0, node),
            [var method, var argument] => new(at, method, node.WithText(argument).Int, node),
            _ => throw node.Error("a call is a method's name, and perhaps a whole number"),
        };

    /// <summary>The components that have the method, on the nearest object at or above this one that has any.</summary>
    public List<Component> Receivers(SceneObject? from)
    {
        List<Component> found = [];
        for (; from is not null && found.Count == 0; from = from.Parent)
            foreach (var component in from.Components)
                if (MethodOf(component.GetType()) is not null)
                    found.Add(component);
        return found;
    }

    public string FaultOn(SceneObject owner) => Source.Fault($"{owner} has no method {Method} for its clip to call");

    public void Raise(SceneObject owner)
    {
        var receivers = Receivers(owner);
        if (receivers.Count == 0)
            DevLog.Error(FaultOn(owner));
        foreach (var receiver in receivers)
            DevLog.Guard(receiver, Invoke);
    }

    /// <summary>
    /// An enum that rests on int passes as well, since its type code is Int32.
    /// </summary>
    private static bool TakesNumberOrNothing(MethodInfo method) =>
        method.GetParameters() is [] or [_]
        && method.GetParameters().All(each => Type.GetTypeCode(each.ParameterType) == TypeCode.Int32);

    private void Invoke(Component receiver)
    {
        var method = MethodOf(receiver.GetType())!;
        // A method with a parameter gets 0 when content gave only the name.
        object[] arguments = method.GetParameters().Length == 0 ? [] : [Argument];
        if (method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null) is Routine routine)
            receiver.StartRoutine(routine);
    }

    /// <summary>
    /// Searches one class at a time, the most derived first, because reflection on a subclass does
    /// not list its base classes' private methods.
    /// </summary>
    private MethodInfo? MethodOf(Type? type)
    {
        if (type is null)
            return null;
        if (!methods.TryGetValue(type, out var found))
            methods[type] = found =
                Array.Find(type.GetMethods(Declared), method => method.Name == Method && TakesNumberOrNothing(method))
                ?? MethodOf(type.BaseType);
        return found;
    }
}
