namespace Tidewright.Game.Framework;

/// <summary>Pictures, templates and children that the other components of its object take by index.</summary>
[Unreached("Components have named fields for their assets.")]
public sealed class ResourcesPreload : Component
{
    public List<object> preObjs = [];

    public T At<T>(int index) => (T)preObjs[index];
}
