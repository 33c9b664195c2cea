namespace Tidewright.Game.Progression;

/// <summary>Boarders come down their ropes after the person.</summary>
public sealed class HunterRoleEvent : RoleEvent
{
    [Saved]
    public int enemyCount;

    public override void OnTrigger()
    {
        base.OnTrigger();
        for (var i = 0; i < enemyCount; i++)
            EnemyRope.OnCreate_Pirate();
    }
}
