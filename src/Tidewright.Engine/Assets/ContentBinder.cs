using System.Collections;
using System.Reflection;

namespace Tidewright.Engine.Assets;

/// <summary>Makes a value afresh. <paramref name="owner"/> is the object from which paths and operations are looked up.</summary>
internal delegate object? Recipe(SceneObject? owner);

/// <summary>
/// Turns content into objects by their fields' names and types, and refuses what it does not know. Beyond the obvious:
/// <list type="bullet">
/// <item>a class with <c>static T FromContent(ContentNode)</c> reads itself;</item>
/// <item>one with <c>static T? Find(string key)</c>, such as a picture or a template, is written as its key;</item>
/// <item>one whose <c>id</c> is marked <see cref="KeyOfAttribute"/> may be written as that key alone;</item>
/// <item>a list of one-pair maps may be written as one map: <c>{ wood: 4, stone: 2 }</c>;</item>
/// <item>a subclass is <c>{ class: Name, ... }</c>, or just its name;</item>
/// <item>a plain <c>object</c> says what it is: <c>{ picture: key }</c>, <c>{ template: key }</c>, <c>{ child: path }</c>.</item>
/// </list>
/// </summary>
public static partial class ContentBinder
{
    private static readonly string[] Bookkeeping = ["key", "class"];

    /// <param name="ignoring">Fields of the map that another reader takes, such as <see cref="Template.Fields"/>.</param>
    public static T Read<T>(ContentNode node, params IEnumerable<string> ignoring) =>
        (T)(ignoring.Any() ? CompileObject(node, typeof(T), ignoring) : Compile(node, typeof(T), null))(null)!;

    /// <summary>Sets the members of an existing object that a map names.</summary>
    public static T Fill<T>(T target, ContentNode node, params IEnumerable<string> ignoring)
        where T : class
    {
        CompileFields(node, target.GetType(), ignoring)(target, null);
        return target;
    }

    internal static Action<object, SceneObject?> CompileFields(
        ContentNode node,
        Type type,
        IEnumerable<string> ignoring
    )
    {
        var members = ContentMember.AllOf(type);
        List<(ContentMember Member, Recipe Value)> settings = [];
        foreach (var (name, value) in node.Fields)
        {
            if (ignoring.Contains(name))
                continue;
            if (members.TryGetValue(name, out var member))
                settings.Add((member, Compile(value, member.Type, member.Section)));
            else if (!Bookkeeping.Contains(name))
                throw value.Error($"{type.Name} has no field \"{name}\"");
        }
        return (target, owner) =>
        {
            foreach (var (member, value) in settings)
                member.Set(target, value(owner));
        };
    }

    private static Recipe Compile(ContentNode node, Type type, string? section)
    {
        if (node.IsNull)
            return _ => null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (ReadConstant(node, type, section) is { } constant)
            return _ => constant;
        if (StaticMethod(type, "FromContent", typeof(ContentNode)) is { } reader)
            return _ => Call(reader, node);
        if (node.IsScalar && StaticMethod(type, "Find", typeof(string)) is { } finder)
        {
            var found = Call(finder, node.Text) ?? throw node.Error($"there is no {type.Name} \"{node.Text}\"");
            return _ => found;
        }
        if (type.IsAssignableTo(typeof(IDictionary)))
            return CompileDictionary(node, type, section);
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return CompileList(node, type, section);
        return CompileReference(node, type) ?? CompileObject(node, type, []);
    }

    private static Recipe CompileObject(ContentNode node, Type type, IEnumerable<string> ignoring)
    {
        if (node.IsScalar && type.GetCustomAttribute<SharedInAttribute>() is { } shared)
            node =
                ContentLibrary.Entry(shared.Section, node.Text)
                ?? throw node.Error($"\"{shared.Section}\" has no \"{node.Text}\"");
        if (node.IsScalar)
        {
            var isKey = ContentMember.AllOf(type).GetValueOrDefault("id")?.Section is not null;
            node = node.WithFields([new(isKey ? "id" : "class", node)]);
        }
        if (node["class"] is { } name)
            type = Classes.Find(name.Text, type) ?? throw name.Error($"\"{name.Text}\" is no kind of {type.Name}");
        if (type.IsAbstract)
            throw node.Error($"\"class\" must say which {type.Name} this is");
        var fill = CompileFields(node, type, ignoring);
        return owner =>
        {
            var made = Activator.CreateInstance(type, nonPublic: true)!;
            fill(made, owner);
            return made;
        };
    }

    private static Recipe CompileList(ContentNode node, Type type, string? section)
    {
        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var nodes = node.IsMap ? node.Fields.Select(pair => pair.Value.WithFields([pair])) : node.Items;
        var items = nodes.Select(item => Compile(item, element, section)).ToArray();
        var concrete = type.IsInterface ? typeof(List<>).MakeGenericType(element) : type;
        // Nearly all are arrays or lists, which typed code fills many times faster than reflection.
        if (type.IsArray || concrete.IsGenericType && concrete.GetGenericTypeDefinition() == typeof(List<>))
        {
            var make = typeof(ContentBinder)
                .GetMethod(
                    type.IsArray ? nameof(MakeArray) : nameof(MakeList),
                    BindingFlags.Static | BindingFlags.NonPublic
                )!
                .MakeGenericMethod(element)
                .CreateDelegate<Func<Recipe[], SceneObject?, object>>();
            return owner => make(items, owner);
        }
        return owner =>
        {
            var array = Array.CreateInstance(element, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(items[i](owner), i);
            return Activator.CreateInstance(concrete, [array]);
        };
    }

    /// <summary>Like <see cref="Array.SetValue(object, int)"/>, it takes null for a value type's default.</summary>
    private static object MakeArray<T>(Recipe[] items, SceneObject? owner)
    {
        var array = new T[items.Length];
        for (var i = 0; i < items.Length; i++)
            array[i] = items[i](owner) is { } value ? (T)value : default!;
        return array;
    }

    private static object MakeList<T>(Recipe[] items, SceneObject? owner)
    {
        var list = new List<T>(items.Length);
        foreach (var item in items)
            list.Add(item(owner) is { } value ? (T)value : default!);
        return list;
    }

    private static Recipe CompileDictionary(ContentNode node, Type type, string? section)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var pairs = node
            .Fields.Select(pair =>
                (Compile(pair.Value.WithText(pair.Key), keyType, section), Compile(pair.Value, valueType, null))
            )
            .ToArray();
        return owner =>
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, value) in pairs)
                dictionary[key(owner)!] = value(owner);
            return dictionary;
        };
    }

    private static MethodInfo? StaticMethod(Type type, string name, Type parameter) =>
        type.GetMethod(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, [parameter]);

    private static object? Call(MethodInfo method, object argument) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
}
