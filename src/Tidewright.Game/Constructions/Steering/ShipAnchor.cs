namespace Tidewright.Game.Constructions;

/// <summary>Holds the ship fast, from the moment it hits the water until its key is pressed again.</summary>
public sealed class ShipAnchor : ShipComponent
{
    /// <summary>The drag of a ship that is held fast. The sea gives the ship its own back afterwards.</summary>
    public const float HoldingDrag = 1000;

    public SoundInfo fallSound = new();

    [Saved]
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

    /// <summary>Called by its animation, as it hits the water.</summary>
    public void OnFall()
    {
        StartRoutine(Hold(Shiper, () => isFall));
        GameAudioManager.Instance.PlaySound(fallSound.id);
    }

    protected override void StartWork() => IsFall = isFall;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameManager.Instance.KeyLockDepth <= 0 && Keyboard.WasPressed(PlayerKeyboard.OnAnchorKey))
            IsFall = !isFall;
    }

    internal static Routine Hold(Shiper ship, Func<bool> isDown)
    {
        while (isDown())
        {
            ship.Rigidbody.Drag = HoldingDrag;
            yield return Wait.Frame;
        }
    }
}
