/*
 * Shows the crew with buttons that send persons ashore or call them back, one by one or all at
 * once. Single and group orders both end in OnGo or OnReturn, which pass the person to Linker; the
 * emergency recall goes round it and pulls people aboard through LandingLink. Each order also sets
 * the view toggle of AssistOptionPanel. Linker has to be set before the first frame, since the
 * window watches it and closes once it no longer exists.
 */
namespace Tidewright.Game.UI;

/// <summary>The window of a landing link, in which the player sends persons ashore and calls them back.</summary>
public sealed class ConnectDeckPanel : Component
{
    private const float RecallHurt = 25;

    public IShipLinker Linker { get; set; } = null!;

    private static bool FollowsShip
    {
        set => AssistOptionPanel.GetThis().viewToggle.IsOn = value;
    }

    /// <summary>Pulls everyone who is away straight back aboard, at a cost in health.</summary>
    public static void OnMustReturn()
    {
        // Takes everyone whose place is not the ship, so also those who are neither aboard nor on
        // land, whom OnAllReturn leaves out.
        foreach (var person in Crew(place => place != PersonPlace.Ship))
        {
            LandingLink.PullAboard(person, Vector2.Zero);
            person.OnHurt(RecallHurt, null);
        }
        // Set after the loop, and so even when nobody was away.
        FollowsShip = true;
    }

    public void OnGo(Person person)
    {
        Linker.TryGo(person);
        FollowsShip = false;
    }

    public void OnReturn(Person person)
    {
        Linker.TryReturn(person);
        FollowsShip = true;
    }

    /// <summary>
    /// FindAll in Crew hands over a new list, so a person's place may change during the loop
    /// without disturbing it. With nobody aboard OnGo never runs, and the toggle stays as it is.
    /// </summary>
    public void OnAllGo() => Crew(place => place == PersonPlace.Ship).ForEach(OnGo);

    public void OnAllReturn() => Crew(place => place == PersonPlace.Land).ForEach(OnReturn);

    protected override void OnCreate() =>
        this.ShowWindow(
                Tr("Going ashore"),
                Column(
                    Label(Tr("Bring the ship right up to the shore first."))
                        .Tinted(Theme.Fire)
                        .VisibleWhen(() => !Linker.IsOpen),
                    Scroll()
                        .Each(
                            () => PersonManager.Instance.people,
                            person => new ConnectDeckPanelButton { Person = person, rolePanel = this }
                        ),
                    Row(
                        Button(Tr("All ashore"), OnAllGo).Grow(),
                        Button(Tr("All aboard"), OnAllReturn).Grow(),
                        Button(Tr("Emergency recall"), OnMustReturn)
                            .Toned(Tone.Warn)
                            .Tip(
                                Tr("Emergency recall"),
                                Tr($"Everyone is back at once, and loses {RecallHurt} health.")
                            )
                    )
                ),
                WindowFlags.EscKey
            )
            .Width(660);

    protected override void OnFrame()
    {
        if (!Linker.Exists())
            this.CloseWindow();
    }

    private static List<Person> Crew(Predicate<PersonPlace> isAt) =>
        PersonManager.Instance.people.FindAll(person => isAt(person.Place));
}
