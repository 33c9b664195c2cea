namespace Tidewright.Game.Creatures;

/// <summary>A dummy on which to try weapons: it logs every blow, and stays when it is beaten.</summary>
[Unreached("A tool for trying weapons, made from the console.")]
public sealed class TestTarget : Biology, IAttacked
{
    public void OnHurt(float hurt, IAttacker? attacker)
    {
        Health -= hurt;
        DevLog.Info($"受到{hurt:f2}点伤害，来自{attacker}");
        Require<Animator>().Trigger("IsHurt");
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        Health = HealthMax;
    }
}
