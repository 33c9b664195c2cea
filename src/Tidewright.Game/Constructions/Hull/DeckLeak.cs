namespace Tidewright.Game.Constructions;

/// <summary>The water that spouts through a damaged deck: it eats the deck away and soaks whoever stands in it.</summary>
public sealed class DeckLeak : Component
{
    private const float SoakingSpeed = 0.005f;

    private readonly List<Person> rangePersons = [];

    public SoundInfo soundInfo = new();

    /// <summary>Durability lost each second.</summary>
    public float damageSpeed;

    private Deck deck = null!;
    private SoundPlayer? audioSource;

    protected override void OnCreate() => deck = GetInParents<Deck>()!;

    protected override void OnActivated() =>
        GameAudioManager.Instance.PlaySound(soundInfo.id, isLoop: true, soundInfo.volume, KeepSound, SceneObject);

    protected override void OnDeactivated() => MusicMgr.GetInstance().StopSound(audioSource);

    protected override void OnFrame()
    {
        foreach (var person in rangePersons)
            person.Humidity += SoakingSpeed * Time.Delta;
        deck.durability -= damageSpeed * Time.Delta;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag == Constants.tagBiology && other.Get<Person>() is { } person)
            rangePersons.Add(person);
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (other.Get<Person>() is { } person)
            rangePersons.Remove(person);
    }

    // The sound may arrive after the leak has been stopped.
    private void KeepSound(SoundPlayer source)
    {
        audioSource = source;
        if (!IsLive)
            OnDeactivated();
    }
}
