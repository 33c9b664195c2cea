namespace Tidewright.Game.Constructions;

/// <summary>Makes a seat somebody's own bed: a new one goes to the first person without, and the player can hand it on.</summary>
public sealed class ConBed : Component
{
    private ConPublic conPublic = null!;
    private ISleepCon bed = null!;

    public void OpenPanelClick() => MainSceneMenuPanel.Open<BedPanel>().Bed = bed;

    /// <summary>Its owner loses it, and the new one gives up the bed that they had.</summary>
    public void SetUser(Person person)
    {
        if (conPublic.FirstUser is { } owner)
            conPublic.EndUse(owner);
        var places = ResourceAllocationManager.Instance;
        places
            .usedPublics.Concat(places.unUsedPublics)
            .FirstOrDefault(place => place.Get<ConBed>() is not null && place.Users.Contains(person))
            ?.EndUse(person);
        conPublic.PullUse(person);
    }

    protected override void OnCreate()
    {
        (conPublic, bed) = (Require<ConPublic>(), Require<ISleepCon>());
        conPublic.PullUseAction += person => person.Bed = bed;
        conPublic.EndUseAction += TakeFrom;
        conPublic.UnPublicAction += users => users.ForEach(TakeFrom);
    }

    protected override void OnBeforeFirstFrame()
    {
        if (PersonManager.Instance.people.Find(static person => !person.Bed.Exists()) is { } bedless)
            conPublic.PullUse(bedless);
    }

    private void TakeFrom(Person person)
    {
        if (person.Bed == bed)
            person.Bed = null;
    }
}
