namespace Tidewright.Game.Constructions;

/// <summary>The base of stores that thump when something is put in, once for a whole armful.</summary>
public abstract class ThumpingStore : StoreConstruction
{
    [Saved]
    public SoundInfo storeSound = new();

    [Saved]
    public float storeSoundTime;

    private bool isSound;

    protected override void OnStored()
    {
        if (!isSound)
            StartRoutine(OnStoreSound());
    }

    private Routine OnStoreSound()
    {
        GameAudioManager.Instance.PlaySound(storeSound.id);
        baseAnimator?.Trigger("isStore");
        isSound = true;
        yield return Wait.Seconds(storeSoundTime);
        isSound = false;
    }
}

/// <summary>A crate for solid goods.</summary>
public sealed class Box : ThumpingStore
{
    protected override bool Takes(EntityResourceConfigItem goods) => goods.isSolid;
}

/// <summary>A shelf for books.</summary>
public sealed class Bookshelf : ThumpingStore
{
    protected override bool Takes(EntityResourceConfigItem goods) => goods.isBook;
}
