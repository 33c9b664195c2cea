/*
 * Refresh compares a fresh copy of the source with the items last shown and, if count, order or an
 * item differs, matches living children to items and replaces the rest.
 */
namespace Tidewright.Engine.Widgets;

/// <summary>Keeps a container's children in step with a list, making and destroying only those that came or went.</summary>
internal sealed class Repeater<T>(Widget container, Func<IEnumerable<T>> source, Func<T, Component> make)
{
    private readonly List<T> wanted = [];
    private List<(T Item, SceneObject Child)> shown = [];

    public void Refresh()
    {
        wanted.Clear();
        wanted.AddRange(source());
        if (IsInStep())
            return;
        var spare = shown.FindAll(entry => entry.Child.Exists());
        // Take removes its match from spare, so equal items get a child each and what stays in
        // spare is unwanted. Going from A, B, C to C, A, D reuses C and A, makes D and leaves B.
        shown = wanted.ConvertAll(item => (item, Take(spare, item) ?? container.Append(make(item)).SceneObject));
        foreach (var (_, child) in spare)
        {
            child.IsActiveSelf = false;
            child.Destroy();
        }
        // Moving each to the end in list order sorts them behind the container's other children.
        foreach (var (_, child) in shown)
            child.MakeLastSibling();
        container.StartNewChildren();
    }

    private static SceneObject? Take(List<(T Item, SceneObject Child)> spare, T item)
    {
        var index = spare.FindIndex(entry => EqualityComparer<T>.Default.Equals(entry.Item, item));
        if (index < 0)
            return null;
        var child = spare[index].Child;
        spare.RemoveAt(index);
        return child;
    }

    private bool IsInStep()
    {
        if (wanted.Count != shown.Count)
            return false;
        for (var i = 0; i < wanted.Count; i++)
            if (!EqualityComparer<T>.Default.Equals(wanted[i], shown[i].Item))
                return false;
        return true;
    }
}
