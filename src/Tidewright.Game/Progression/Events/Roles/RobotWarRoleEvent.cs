namespace Tidewright.Game.Progression;

/// <summary>The person turns on the rest of the crew.</summary>
public sealed class RobotWarRoleEvent : RoleEvent
{
    /// <summary>The chance for each of the others to be struck.</summary>
    [Saved]
    public float rate;

    public override void OnTrigger()
    {
        base.OnTrigger();
        People.FindAll(other => other != Role && Chance.Roll(rate)).ForEach(Role!.Attack);
    }
}
