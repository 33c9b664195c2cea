namespace Tidewright.Game.Creatures;

/// <summary>Sends two spiders after the ship whenever the heap beside it is plundered.</summary>
public sealed class SeaSpiderNest : Component
{
    protected override void OnCreate() => Require<EntityHeap>().onExploit += OnExploit;

    private void OnExploit()
    {
        if (TutorialManager.IsDoing)
            return;
        EnemyRope.OnCreate_Spider();
        EnemyRope.OnCreate_Spider();
        Require<OnlyTipTrigger>().OnCheckTrigger();
    }
}
