namespace Tidewright.Game.Creatures;

/// <summary>A cutthroat who hangs idle on his rope, and goes for the crew once he stands on deck.</summary>
public sealed class Pirate : Chaser, IRoper
{
    public bool IsGoShip
    {
        get => isInShip;
        set => isInShip = value;
    }

    // He picks his own victims, and no blow turns him from one.
    public override void StartFollow(IAttacked? foe) { }

    protected override bool? IsRun => state == State.Follow;

    public override void OnDeath()
    {
        if (!IsGoShip)
            Require<ResourceDrop>().initParent = null;
        base.OnDeath();
        AchievementManager.Instance.KillPirateCount++;
    }

    protected override void Idle()
    {
        speed = 0;
        if (IsGoShip)
            base.StartFollow(RandomCrew());
    }

    protected override void Move() => Advance();
}
