namespace Tidewright.Game.Creatures;

/// <summary>Makes the tree beside it glow at night.</summary>
public sealed class IceTree : Component
{
    public SceneObject autoLight = null!;

    protected override void OnFrame() => autoLight.IsActiveSelf = !GameValue.Current.currentIsDay;
}
