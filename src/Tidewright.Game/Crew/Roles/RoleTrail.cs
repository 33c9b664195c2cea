namespace Tidewright.Game.Crew;

/// <summary>Shows a trail behind a person who is very fast.</summary>
public sealed class RoleTrail : Component
{
    public float speedMin;
    public SceneObject trail = null!;

    private Person person = null!;

    protected override void OnCreate() => person = Require<Person>();

    protected override void OnFrame() => trail.IsActiveSelf = person.moveSpeed.Value >= speedMin;
}
