namespace Tidewright.Game.Crew;

/// <summary>The engineer learns from every building or repair job, and has parts left over after it.</summary>
public sealed class EngineerRole : SpecialRole
{
    private const float Inspiration = 3;

    protected override void OnCreate()
    {
        Study<MyRepairTask>();
        Study<MyBuildTask>();
    }

    private void Study<T>()
        where T : AITask
    {
        person.WhenGiven<T>(_ => person.inspirationUnit.GetInspiration(Inspiration));
        person.WhenDone<T>(_ => Find(Require<ResourceDrop>()));
    }
}
