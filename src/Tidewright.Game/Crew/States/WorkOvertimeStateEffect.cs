namespace Tidewright.Game.Crew;

/// <summary>Kept at work in the hours meant for living.</summary>
public sealed class WorkOvertimeStateEffect : StateBuffRoleEffect
{
    public float moodSpeed;

    protected override bool IsOver(Person person) => person.WorkOvertimeTimer <= 0;

    protected override void Affect(Person person) => person.Drift(mood: moodSpeed);
}
