namespace Tidewright.Game.Framework;

public static class TransformHelper
{
    /// <summary>The component on the descendant of that name; a direct child goes before anything deeper.</summary>
    public static T? FindDeepTransform<T>(SceneObject trans, string targetName)
        where T : class => FindDeep(trans, targetName) is { } found ? found as T ?? found.Get<T>() : null;

    private static SceneObject? FindDeep(SceneObject parent, string name)
    {
        if (parent.Find(name) is { } direct)
            return direct;
        foreach (var child in parent.Children)
            if (FindDeep(child, name) is { } deeper)
                return deeper;
        return null;
    }
}
