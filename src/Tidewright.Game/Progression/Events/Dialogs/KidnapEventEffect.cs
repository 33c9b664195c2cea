namespace Tidewright.Game.Progression;

/// <summary>A kidnapping: it keeps one of the crew away for two days, or until the ransom is paid.</summary>
public sealed class KidnapEventEffect : Component
{
    private const float SecondsHeld = 2 * GameValue.PeriodRate;
    private const float LastCheapDay = 10;

    private static readonly Cell EarlyRansom = new(0, 10);
    private static readonly Cell LateRansom = new(10, 40);

    private Person? person;
    private float kidnapTimer;

    public KidnapEventPanel EventPanel { get; init; } = null!;

    public bool IsRansom { get; set; }

    private float kidnapTimeMax => IsRansom ? 0 : SecondsHeld;

    /// <summary>Takes a person out of the world and off the crew's lists. Their plans are kept.</summary>
    public static void OnLeave(Person person)
    {
        person.SceneObject.IsActiveSelf = false;
        PersonManager.Instance.GoBackPerson(person, isGo: true);
        TaskController.Instance.RemovePerson(person);
    }

    /// <summary>Puts a person who was away back in the middle of the ship, and back to work.</summary>
    public static void OnReturn(Person person)
    {
        person.SceneObject.IsActiveSelf = true;
        MyLandingReturnAction.OnReturnShip(person, Vector2.Zero);
        PersonManager.Instance.GoBackPerson(person, isGo: false);
        TaskController.Instance.AddPerson(person);
    }

    protected override void OnBeforeFirstFrame()
    {
        if (PersonManager.Instance.people is not [_, ..] people)
        {
            EventPanel.CloseWindow();
            SceneObject.Destroy();
            return;
        }
        person = Chance.Pick(people);
        EventPanel.Init(
            person,
            Chance.Between(GameValue.Current.currentPeriod < LastCheapDay ? EarlyRansom : LateRansom)
        );
        OnLeave(person);
    }

    protected override void OnFrame()
    {
        if (!kidnapTimer.Tick(kidnapTimeMax))
            return;
        if (person.Exists())
            OnReturn(person);
        SceneObject.Destroy();
    }
}
