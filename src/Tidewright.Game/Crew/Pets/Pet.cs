namespace Tidewright.Game.Crew;

/// <summary>
/// A stray that turns up aboard and leaves again unless the harvest order adopts it. It keeps pests away, cheers its
/// master, and dies of old age.
/// </summary>
public sealed class Pet : TimidAnimal, IExploitable
{
    private const float FirstDay = 10;
    private const float ArrivalChance = 0.05f;
    private const float Comfort = 5;
    private const float Grief = 20;

    private static readonly int[] infos =
    [
        EntityIds.Cat,
        EntityIds.Dog,
        EntityIds.Penguin,
        EntityIds.Otter,
        EntityIds.Piglet,
        EntityIds.Fox,
    ];
    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Harvest];

    [PerWorld]
    private static readonly List<Pet> Present = [];

    [Saved]
    public string fullName = "";

    [Saved]
    public float lifeTimer;
    public float lifeTimeMax;

    /// <summary>Seconds for which a stray stays.</summary>
    public float hauntTimeMax;

    /// <summary>Seconds between its chances of cheering its master.</summary>
    public float effectTimeMax;
    public float effectRate;

    /// <summary>Its chance of keeping a mouse or a thief away.</summary>
    public float protectRate;

    /// <summary>A second guard of the same kind, summed like the first, that no pest weighs yet.</summary>
    public float protectRate1;

    [Saved]
    private long masterID;
    private Person? master;
    private float hauntTimer;
    private float effectTimer;

    /// <summary>The chance that the pets together keep a pest away.</summary>
    public static float protectRateSum => Present.Sum(pet => pet.protectRate);

    /// <inheritdoc cref="protectRate1"/>
    [Unreached("No pest weighs the second guard yet; it is there for mods.")]
    public static float protectRateSum1 => Present.Sum(pet => pet.protectRate1);

    /// <summary>None for a stray. A stray that gets a master counts as adopted.</summary>
    public Person? Master
    {
        get => master.OrNull();
        private set
        {
            if (Master is null && value is not null)
                AchievementManager.Instance.PetCount++;
            master = value;
        }
    }

    public bool IsExploit => Master is null;
    public override string Title => fullName == "" ? base.Title : fullName;
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    /// <summary>The main ship's endless watch for strays.</summary>
    public static Routine TrySpawnInShip()
    {
        while (true)
        {
            yield return Wait.Seconds(GameValue.PartRate);
            if (GameValue.Current.currentPeriod > FirstDay && Chance.Roll(ArrivalChance))
                ComeAboard(Chance.Pick(infos));
        }
    }

    /// <summary>Puts a stray of this kind on some deck of the main ship, if it has one.</summary>
    public static Pet? ComeAboard(int templateId) =>
        MainShip.Self.GetDecks() is [_, ..] decks
            ? EntityManager.Instance.Create<Pet>(
                Chance.Pick(decks).LocalPosition,
                templateId,
                MainShip.Self.SceneObject
            )
            : null;

    /// <summary>Someone who has no pet yet adopts it, if there is such a one.</summary>
    public bool Exploit()
    {
        if (!IsExploit || PersonManager.Instance.people.FindAll(person => !person.IsHasPet) is not [_, ..] candidates)
            return true;
        var adopter = Chance.Pick(candidates);
        (Master, masterID, adopter.IsHasPet) = (adopter, adopter.entityID, true);
        LogPanel.OnLog(Tr($"{adopter.fullName} adopts {Title}"), DefaultIcon, ColorKind.Blue);
        return true;
    }

    public override void OnDeath()
    {
        base.OnDeath();
        if (Master is not { } mourner)
            return;
        mourner.IsHasPet = false;
        mourner.MoodDegree -= Grief;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Present.Add(this);
    }

    protected override void OnlyInitailzed()
    {
        base.OnlyInitailzed();
        (isInShip, fullName) = (true, EntityConfig.title);
        LogPanel.OnLog(Title, DefaultIcon);
    }

    // Not from the crew's roll, which lacks those who are away on a dive. The master is found again past the setter: a
    // load adopts nothing, and must not count as an adoption.
    protected override void ReadArchive()
    {
        base.ReadArchive();
        master = EntityManager.Instance.FindEntity(masterID) as Person;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Master is { } owner)
            Nuzzle(owner);
        else if (hauntTimer.Tick(hauntTimeMax))
            EntityManager.Instance.DestroyEntity(this);
        if (lifeTimer.Tick(lifeTimeMax))
            Health = 0;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Present.Remove(this);
    }

    private void Nuzzle(Person master)
    {
        if (master.IsDead || !effectTimer.Tick(effectTimeMax) || !Chance.Roll(effectRate))
            return;
        master.MoodDegree += Comfort;
        LogPanel.OnLog($"{master.fullName} {ColorUtil.SetTextColor($"❤❤❤ +{Comfort}", ColorKind.Red)}", DefaultIcon);
        Require<EntitySounder>().Play();
        var (name, feeling) = (Communicator.GetEntityName(Title), Communicator.GetItemsName(Communicator.moodNames_0));
        master.Communicator.OnLog(Tr($"他喜欢抚摸他的{name}，他稍微{feeling}了点"));
    }
}
