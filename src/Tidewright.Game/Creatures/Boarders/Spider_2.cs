namespace Tidewright.Game.Creatures;

/// <summary>A sea spider that lets itself down on a thread, and makes for one of the crew once it is on deck.</summary>
public sealed class Spider_2 : Hunter, IRoper
{
    private bool hasChosen;

    public bool IsGoShip
    {
        get => isInShip;
        set => baseEnemy.IsAutoMove = isInShip = value;
    }

    protected override int KillCount => 0;

    public override void OnDeath()
    {
        if (!IsGoShip)
            Require<ResourceDrop>().initParent = null;
        base.OnDeath();
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        baseEnemy.IsAutoMove = IsGoShip;
    }

    // It chooses only once; after that it fights whoever hurts it.
    protected override void Act()
    {
        if (!hasChosen)
            base.Act();
        hasChosen = true;
    }
}
