namespace Tidewright.Game.Creatures;

/// <summary>Melts the entity beside it after a while, or as soon as the storm season is over.</summary>
public sealed class DriftIce : Component
{
    public float thawTime;

    protected override void OnCreate() => After(thawTime, Thaw);

    protected override void OnFrame()
    {
        if (GameValue.Current.Environment.Season != Season.Windstorm)
            Thaw();
    }

    private void Thaw() => EntityManager.Instance.DestroyEntity(Require<Entity>());
}
