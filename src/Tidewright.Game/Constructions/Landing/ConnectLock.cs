namespace Tidewright.Game.Constructions;

/// <summary>A mooring lock: it holds the ship while the gangway touches land, and lifts as soon as the player steers.</summary>
public sealed class ConnectLock : Construction
{
    public SoundInfo fallSound = new() { id = Sounds.Anchor };

    private bool isFall;

    /// <summary>The last one built.</summary>
    [PerWorld]
    [Unreached("Each lock follows the gangway on its own; nothing else asks which lock there is.")]
    public static ConnectLock? Self
    {
        get => field.OrNull();
        private set;
    }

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

    protected override void OnCreate()
    {
        base.OnCreate();
        Self = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        IsFall = (ConnectDeck.Self?.IsOpen ?? isFall) && ShipMoveControl.ReadHelm() == Vector2.Zero;
    }
}
