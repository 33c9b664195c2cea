namespace Tidewright.Dev.Lint;

/// <summary>
/// Builds every template, which finds unknown components, fields, keys, pictures, paths and operations, and clips that
/// call a method or move a child which the template lacks.
/// </summary>
public sealed class TemplateCheck : ILintCheck
{
    public IEnumerable<string> Faults()
    {
        List<string> faults = [];
        var bases = BaseKeys();
        foreach (var entry in ContentLibrary.Section("templates"))
        {
            foreach (var (name, value) in entry.Fields)
                if (name != "key" && !Template.Fields.Contains(name))
                    faults.Add(value.Fault($"a template has no field \"{name}\""));
            // A base may be incomplete; it is checked through those that inherit from it.
            if (!bases.Contains(entry.Key))
                Build(entry, faults);
        }
        foreach (var entry in ContentLibrary.Section("entities"))
            Build(entry, faults);
        return faults;
    }

    private static HashSet<string> BaseKeys() =>
        [.. Template.Sections.SelectMany(ContentLibrary.Section).SelectMany(BasesOf)];

    private static IEnumerable<string> BasesOf(ContentNode source)
    {
        var own = source["inherits"]?.OneOrMany ?? [];
        var children = source["children"]?.Fields.Values.Where(child => child.IsMap) ?? [];
        return own.Select(key => key.Text).Concat(children.SelectMany(BasesOf));
    }

    private static void Build(ContentNode entry, List<string> faults)
    {
        try
        {
            var animators = Template.Named(entry.Key).Draft().GetAllInChildren<Animator>();
            faults.AddRange(animators.SelectMany(animator => animator.Faults()));
        }
        catch (Exception error)
        {
            faults.Add(error is ContentException ? error.Message : entry.Fault($"{entry.Key}: {error}"));
        }
    }
}
