namespace Tidewright.Engine.Assets;

/// <summary>
/// Flattens a template's inheritance. <c>inherits</c> names one key or several, also on a child. Maps merge deeply; a
/// component takes over the values given to its base class; <c>~</c> takes an inherited component or child away; and
/// "BoxCollider#2" is a second component of one class.
/// </summary>
internal static class TemplateSource
{
    private const int DeepestInheritance = 16;

    public static ContentNode Resolve(ContentNode entry, int depth = 0)
    {
        if (depth > DeepestInheritance)
            throw entry.Error("this template inherits from itself");
        ContentNode? inherited = null;
        if (entry["inherits"] is { } bases)
            foreach (var key in bases.OneOrMany)
                inherited = Resolve(
                        Template.EntryOf(key.Text) ?? throw key.Error($"there is no template \"{key.Text}\""),
                        depth + 1
                    )
                    .Over(inherited);
        return OwnFields(entry, depth).Over(inherited);
    }

    /// <summary>The components to create, in order, each with its values.</summary>
    public static List<(Type Type, ContentNode Values)> ComponentsOf(ContentNode source)
    {
        List<(Type Type, ContentNode Values)> components = [];
        foreach (var (label, values) in Present(source["components"]))
        {
            var name = label.Split('#')[0];
            var type =
                Classes.FindEvenAbstract(name, typeof(Component))
                ?? throw values.Error($"there is no component {name}");
            var kin =
                name == label
                    ? components.FindIndex(other => type.IsAssignableTo(other.Type) || other.Type.IsAssignableTo(type))
                    : -1;
            if (kin < 0)
                components.Add((type, values));
            else
                components[kin] = (
                    type.IsAssignableTo(components[kin].Type) ? type : components[kin].Type,
                    values.Over(components[kin].Values)
                );
        }
        return components;
    }

    public static IEnumerable<KeyValuePair<string, ContentNode>> Present(ContentNode? map) =>
        map?.Fields.Where(pair => !pair.Value.IsNull) ?? [];

    private static ContentNode OwnFields(ContentNode entry, int depth)
    {
        var own = new OrderedDictionary<string, ContentNode>(
            entry.Fields.Where(pair => Template.Fields.Contains(pair.Key))
        );
        own.Remove("inherits");
        if (own.Remove("picture", out var picture))
        {
            var sprite = picture.WithFields([new("SpriteRenderer", picture.WithFields([new("picture", picture)]))]);
            own["components"] = sprite.Over(entry["components"]);
        }
        if (entry["children"] is { } children)
            own["children"] = children.WithFields(
                children.Fields.Select(child => KeyValuePair.Create(child.Key, ResolveChild(child.Value, depth)))
            );
        return entry.WithFields(own);
    }

    private static ContentNode ResolveChild(ContentNode child, int depth)
    {
        if (child.IsNull)
            return child;
        foreach (var (name, value) in child.Fields)
            if (!Template.Fields.Contains(name))
                throw value.Error($"a template has no field \"{name}\"");
        return Resolve(child, depth + 1);
    }
}
