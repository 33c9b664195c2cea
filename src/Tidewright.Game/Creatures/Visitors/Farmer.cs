namespace Tidewright.Game.Creatures;

/// <summary>A visitor who trades by the unit for a while: the farmer aboard, who may leave a book, or the mermaid alongside.</summary>
public sealed class Farmer : Creature
{
    /// <summary>The seconds that the visit lasts, anew after each load.</summary>
    [Saved]
    public float showTimer;

    [Saved, KeyOf("tips")]
    public int tipID;

    [Saved]
    public bool inShip;

    [Saved]
    public float bookRate;
    public ResourceDrop? bookDrop;

    [KeyOf("sounds")]
    public int sound;

    public void OnShowPanleClick()
    {
        if (Require<Visit>().TryOpen<NpcInfoPanel>(panel => panel.Entity = this))
            GameAudioManager.Instance.PlaySound(sound);
    }

    public void OnLeave()
    {
        if (inShip && Chance.Roll(bookRate))
            bookDrop?.OnDrop();
        EntityManager.Instance.DestroyEntity(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isInShip = inShip;
        After(showTimer, OnLeave);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        Require<Visit>().Announce(tipID, showTimer, OnShowPanleClick);
    }
}
