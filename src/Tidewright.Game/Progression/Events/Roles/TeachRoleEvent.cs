namespace Tidewright.Game.Progression;

/// <summary>The person gives a lesson, and one of the crew is the wiser for good.</summary>
public sealed class TeachRoleEvent : RoleEvent
{
    public override void OnTrigger()
    {
        base.OnTrigger();
        if (AnyOf(People) is not { } pupil)
            return;
        pupil.mentality.baseValue++;
        LogPanel.OnLog("★★★", pupil.DefaultIcon, ColorKind.Blue);
    }
}
