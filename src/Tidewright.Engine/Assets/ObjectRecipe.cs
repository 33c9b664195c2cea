/*
 * Compiles a template's resolved content into a tree of recipes, then builds scene objects from
 * it. The constructor does the parsing and lookups, so faults it finds surface before any object
 * exists. Build runs two passes over the same tree: Assemble creates objects and components, and
 * Fill sets the components' fields. The passes match things by index, so both depend on the order
 * of the two lists.
 */
namespace Tidewright.Engine.Assets;

/// <summary>One object of a template and those below it, checked once and ready to be built many times.</summary>
internal sealed class ObjectRecipe
{
    private readonly string name;
    private readonly string tag;
    private readonly int layer;
    private readonly bool isActive;
    private readonly Vector2 position;
    private readonly float rotation;
    private readonly Vector2 scale;
    private readonly List<(Type Type, Action<object, SceneObject?> Fill)> components = [];
    private readonly List<ObjectRecipe> children;

    public ObjectRecipe(string defaultName, ContentNode source)
    {
        name = source["name"]?.Text ?? defaultName;
        tag = source["tag"]?.Text ?? "";
        // Without a layer entry the field keeps its default, 0.
        if (source["layer"] is { } layerName && !Layers.TryGet(layerName.Text, out layer))
            throw layerName.Error($"there is no layer \"{layerName.Text}\"");
        isActive = source["active"]?.Bool ?? true;
        position = source["position"] is { } offset ? ContentBinder.Read<Vector2>(offset) : Vector2.Zero;
        rotation = source["rotation"]?.Float ?? 0;
        scale = source["scale"] is { } size ? ContentBinder.Read<Vector2>(size) : Vector2.One;
        foreach (var (type, values) in TemplateSource.ComponentsOf(source))
        {
            // ComponentsOf accepts abstract classes because a later entry may narrow one to a
            // subclass; one that is still abstract here could not be created.
            if (type.IsAbstract)
                throw values.Error($"{type.Name} is abstract: name one of its subclasses");
            components.Add((type, ContentBinder.CompileFields(values, type, [])));
        }
        // A child's key serves as its name unless it has a name field, and children set to ~ are
        // skipped.
        children =
        [
            .. TemplateSource.Present(source["children"]).Select(child => new ObjectRecipe(child.Key, child.Value)),
        ];
    }

    /// <summary>Fields are set only once the whole tree stands, since they may point anywhere in it.</summary>
    public SceneObject Build()
    {
        var root = Assemble();
        Fill(root);
        return root;
    }

    private SceneObject Assemble()
    {
        var made = SceneObject.Draft(name, components.Count, children.Count);
        (made.Tag, made.Layer, made.IsActiveSelf) = (tag, layer, isActive);
        (made.LocalPosition, made.LocalRotation, made.LocalScale) = (position, rotation, scale);
        // Components are added in list order, which Fill relies on.
        foreach (var (type, _) in components)
            made.Add((Component)Activator.CreateInstance(type)!);
        foreach (var child in children)
            child.Assemble().SetParent(made, keepWorldPosition: false);
        return made;
    }

    private void Fill(SceneObject made)
    {
        // Component i of the recipe fills component i of the object, and likewise for children.
        // Anything that adds, removes or reorders them between the passes would send values to the
        // wrong target.
        for (var i = 0; i < components.Count; i++)
            components[i].Fill(made.Components[i], made);
        for (var i = 0; i < children.Count; i++)
            children[i].Fill(made.Children[i]);
    }
}
