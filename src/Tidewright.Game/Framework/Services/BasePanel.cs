namespace Tidewright.Game.Framework;

/// <summary>A panel that finds its controls by the names of their objects. A subclass builds them, then calls the base hook.</summary>
public abstract class BasePanel : Component
{
    private readonly Dictionary<string, List<Widget>> controlDic = [];

    public virtual void ShowMe() { }

    public virtual void HideMe() { }

    public T? GetControl<T>(string controlName)
        where T : Widget => controlDic.GetValueOrDefault(controlName)?.OfType<T>().FirstOrDefault();

    protected override void OnCreate()
    {
        foreach (
            var named in SceneObject
                .GetAllInChildren<Widget>(activeOnly: true)
                .GroupBy(control => control.SceneObject.Name)
        )
            controlDic[named.Key] = [.. named];
    }
}
