namespace Tidewright.Engine.Assets;

/// <summary>
/// Flattens a template's inheritance. <c>inherits</c> names one key or several, also on a child. Maps merge deeply; a
/// component takes over the values given to its base class; <c>~</c> takes an inherited component or child away; and
/// "BoxCollider#2" is a second component of one class.
/// </summary>
internal static class TemplateSource
{
    private const int DeepestInheritance = 16;

    /// <summary>
    /// The most templates that go into one, each base counted as often as it is inherited. The game's own need a few
    /// dozen; a mod's that inherits several bases on every level would otherwise take for ever.
    /// </summary>
    public const int MostInherited = 4096;

    public static ContentNode Resolve(ContentNode entry)
    {
        var work = 0;
        return Resolve(entry, entry, 0, ref work);
    }

    private static ContentNode Resolve(ContentNode entry, ContentNode top, int depth, ref int work)
    {
        if (depth > DeepestInheritance)
            throw entry.Error("this template inherits from itself");
        if (++work > MostInherited)
            throw top.Error(
                $"this template inherits more than {MostInherited} templates, counting each base as often as it comes"
            );
        ContentNode? inherited = null;
        if (entry["inherits"] is { } bases)
            foreach (var key in bases.OneOrMany)
                inherited = Resolve(
                        Template.EntryOf(key.Text) ?? throw key.Error($"there is no template \"{key.Text}\""),
                        top,
                        depth + 1,
                        ref work
                    )
                    .Over(inherited);
        return OwnFields(entry, top, depth, ref work).Over(inherited);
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

    private static ContentNode OwnFields(ContentNode entry, ContentNode top, int depth, ref int work)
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
        {
            List<KeyValuePair<string, ContentNode>> resolved = [];
            foreach (var (name, child) in children.Fields)
                resolved.Add(KeyValuePair.Create(name, ResolveChild(child, top, depth, ref work)));
            own["children"] = children.WithFields(resolved);
        }
        return entry.WithFields(own);
    }

    private static ContentNode ResolveChild(ContentNode child, ContentNode top, int depth, ref int work)
    {
        if (child.IsNull)
            return child;
        foreach (var (name, value) in child.Fields)
            if (!Template.Fields.Contains(name))
                throw value.Error($"a template has no field \"{name}\"");
        return Resolve(child, top, depth + 1, ref work);
    }
}
