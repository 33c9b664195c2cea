/*
 * Shows a person's icon and name with two buttons, whose clicks go to the landing window in
 * rolePanel. Person and rolePanel must both be set before the row is created.
 */
namespace Tidewright.Game.UI;

/// <summary>One person in the landing window. Each can be moved once for every opening of the window.</summary>
public sealed class ConnectDeckPanelButton : Component
{
    public ConnectDeckPanel rolePanel = null!;

    private Button goButton = null!;
    private Button returnButton = null!;

    public Person Person { get; set; } = null!;

    public void OnGoClick() => rolePanel.OnGo(Person);

    public void OnReturnClick() => rolePanel.OnReturn(Person);

    protected override void OnCreate() =>
        this.Show(
            Card(
                Row(
                    Icon(Person.DefaultIcon, 48),
                    Label(Person.fullName).Grow(),
                    goButton = Button(Tr("Go ashore"), OnGoClick),
                    returnButton = Button(Tr("Come back"), OnReturnClick)
                )
            )
        );

    protected override void OnFrame()
    {
        // The &= only ever switches a button off. Someone aboard at opening loses "Come back" in
        // the first frame and "Go ashore" once away, after which both stay off until the row is
        // made anew.
        goButton.IsInteractable &= Person.Place == PersonPlace.Ship;
        returnButton.IsInteractable &= Person.Place != PersonPlace.Ship;
    }
}
