namespace Tidewright.Game.Constructions;

/// <summary>A mooring lock: it holds the ship while the gangway touches land, and lifts as soon as the player steers.</summary>
public sealed class ConnectLock : Construction
{
    public SoundInfo fallSound = new() { id = Sounds.Anchor };

    private bool isFall;

    public bool IsFall
    {
        get => isFall;
        set
        {
            isFall = value;
            baseAnimator?.SetBool("isFall", value);
        }
    }

    /// <summary>Called by its animation, as it bites.</summary>
    public void OnFall()
    {
        StartRoutine(ShipAnchor.Hold(Shiper, () => isFall));
        GameAudioManager.Instance.PlaySound(fallSound.id);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        IsFall = (ConnectDeck.Self?.IsOpen ?? isFall) && ShipMoveControl.ReadHelm() == Vector2.Zero;
    }
}
