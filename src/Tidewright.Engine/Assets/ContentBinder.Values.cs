/*
 * Supplies the binder with two kinds of value. ReadConstant reads those that depend on the node
 * alone, once, while content is compiled. CompileReference returns recipes for objects, components
 * and delegates, which are looked up from the owner each time the recipe runs, so a wrong path or
 * operation is reported only then. Each returns null for a type it does not handle, and Compile
 * goes on to its next way of reading.
 */
using System.Reflection;

namespace Tidewright.Engine.Assets;

public static partial class ContentBinder
{
    /// <summary>
    /// Looked up by exact type, so a subclass or an enum does not match an entry here.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, object>> Constants = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => node.Bool,
        [typeof(int)] = node => node.Int,
        [typeof(long)] = node => node.Parse<long>("a whole number"),
        [typeof(float)] = node => node.Float,
        [typeof(double)] = node => node.Parse<double>("a number"),
        [typeof(Vector2)] = node => node.IsScalar ? new Vector2(node.Float) : new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Cell)] = node =>
            node.Items is [var x, var y] ? new Cell(x.Int, y.Int) : throw node.Error("a cell is [x, y]"),
        [typeof(Rect)] = node =>
            Numbers(node, 4) is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : default,
        [typeof(Color)] = node =>
            Color.TryParse(node.Text, out var color) ? color : throw node.Error($"\"{node.Text}\" is no colour"),
        [typeof(LocalText)] = ReadText,
        [typeof(ContentNode)] = node => node,
    };

    /// <summary>A value that every instance can share, or null when the type is not one of those.</summary>
    private static object? ReadConstant(ContentNode node, Type type, string? section)
    {
        // A section turns an int into the id of a key; without one it is read as a plain number.
        if (type == typeof(int) && section is not null)
            return ContentLibrary.IdOf(section, node);
        if (!type.IsEnum)
            return Constants.GetValueOrDefault(type)?.Invoke(node);
        // A list is joined by commas, which Enum.TryParse reads as combined flags: [Left, Top]
        // becomes "Left,Top". Case matters.
        var names = node.IsList ? string.Join(',', node.Items.Select(item => item.Text)) : node.Text;
        return Enum.TryParse(type, names, out var value) ? value : throw node.Error($"\"{names}\" is no {type.Name}");
    }

    private static float[] Numbers(ContentNode node, int count) =>
        node.Items.Count == count
            ? [.. node.Items.Select(item => item.Float)]
            : throw node.Error($"{count} numbers are expected here");

    /// <summary>
    /// An unquoted comma in a text would split off another field, so the count must be exactly two.
    /// </summary>
    private static LocalText ReadText(ContentNode node) =>
        node is { IsMap: true, Fields.Count: 2 }
            ? new LocalText(node.Require("en").Text, node.Require("zh").Text)
            : throw node.Error("a text is { en: ..., zh: ... }, in quotes if it holds a comma");

    /// <summary>A recipe for something in the owner's own tree, or null when the type is not one of those.</summary>
    private static Recipe? CompileReference(ContentNode node, Type type)
    {
        if (type == typeof(SceneObject))
            return owner => Follow(owner, node);
        if (type.IsAssignableTo(typeof(Component)))
            return owner =>
                Follow(owner, node).Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw node.Error($"\"{node.Text}\" has no {type.Name}");
        if (type.IsAssignableTo(typeof(Delegate)))
        {
            // Several operations become one delegate that runs them in the written order; an empty
            // list gives null.
            var operations = node.OneOrMany;
            return owner => Delegate.Combine([.. operations.Select(operation => Bind(owner, operation, type))]);
        }
        if (type != typeof(object))
            return null;
        // The one key names the type and its value is compiled as that type. For { picture: key },
        // "picture" becomes the class name "Picture"; "child" stands for a scene object, so its
        // value is a path.
        var (kind, value) =
            node.Fields.Count == 1 ? node.Fields.First() : throw node.Error("say what this is, as in { picture: key }");
        var named =
            kind == "child" ? typeof(SceneObject) : Classes.Find(char.ToUpperInvariant(kind[0]) + kind[1..], type);
        return Compile(value, named ?? throw node.Error($"\"{kind}\" is no kind of asset"), null);
    }

    /// <summary>A path of child names from the owner; "." is the owner and ".." its parent.</summary>
    private static SceneObject Follow(SceneObject? owner, ContentNode path)
    {
        // A step that leads nowhere makes the owner null, and the remaining steps keep it null
        // until the error below. "../Lamp" goes to the parent, then to what Find gives for "Lamp".
        foreach (var step in path.Text.Split('/'))
            owner = step switch
            {
                "." => owner,
                ".." => owner?.Parent,
                _ => owner?.Find(step),
            };
        return owner ?? throw path.Error($"there is no object at \"{path.Text}\"");
    }

    /// <summary>"Class.Method" of the nearest such component on the owner or above it.</summary>
    private static Delegate Bind(SceneObject? owner, ContentNode operation, Type delegateType)
    {
        if (operation.Text.Split('.') is not [var className, var methodName])
            throw operation.Error("an operation is written Class.Method");
        // The delegate's parameter types choose among overloads, so a method of the right name
        // with other parameters is passed over.
        var parameters = Array.ConvertAll(
            delegateType.GetMethod("Invoke")!.GetParameters(),
            each => each.ParameterType
        );
        // Base classes are tried too, so "Door.Open" also matches a component derived from Door.
        // The nearest object wins, then the first matching component on it. A null owner goes
        // straight to the error.
        for (; owner is not null; owner = owner.Parent)
            foreach (var component in owner.Components)
                for (var type = component.GetType(); type is not null; type = type.BaseType)
                    if (
                        type.Name == className
                        && type.GetMethod(
                            methodName,
                            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                            parameters
                        )
                            is { } method
                    )
                        return method.CreateDelegate(delegateType, component);
        throw operation.Error($"there is no operation {operation.Text} here");
    }
}
