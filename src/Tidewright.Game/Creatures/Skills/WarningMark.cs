namespace Tidewright.Game.Creatures;

/// <summary>Marks where a blow will fall, for as long as whoever means to deal it is there.</summary>
public sealed class WarningMark : Component
{
    public SceneObject? caster;

    protected override void OnFrame()
    {
        if (!caster.Exists())
            SceneObject.Destroy();
    }
}
