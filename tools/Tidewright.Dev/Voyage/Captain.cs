namespace Tidewright.Dev.Voyage;

/// <summary>
/// A careful player of no great ambition, who never goes ashore. It is given nothing, sees only what the fog has left,
/// and acts through the operations that a player's clicks, keys and panels call.
/// </summary>
public sealed partial class Captain(TestGame game)
{
    private const int LargestCrew = 4;
    private const int DecisionsPerRound = 5;

    private readonly Helm helm = new();
    private List<Entity> inSight = [];
    private int decisions;

    private static bool IsAtWar
    {
        get => AssistOptionPanel.GetThis().warToggle.IsOn;
        set => AssistOptionPanel.GetThis().warToggle.IsOn = value;
    }

    private List<Construction> Parts => game.Ship.Shiper.ShipComponents;

    public void Steer() => helm.Steer();

    /// <summary>Called once a second. Only danger is seen to every time.</summary>
    public void Decide()
    {
        if (game.Crew.Count == 0)
            return;
        inSight = Lookout.Scan();
        WelcomeStrangers();
        Defend();
        if (decisions++ % DecisionsPerRound != 0 || IsAtWar)
            return;
        Research();
        Build();
        Repair();
        FetchStrays();
        SetPlans();
        ForbidStrongDrink();
        Farm();
        Gather();
        Navigate();
    }

    private void Order(AITask task, OptionMod mode) => game.Dispatcher.AddTaskToMain(task, mode);

    private IEnumerable<T> Ordered<T>() =>
        game
            .Dispatcher.MainTasks.Union(game.Crew.SelectMany(person => person.IBehavior.AITasks))
            .Where(task => !task.IsEnded)
            .OfType<T>();

    // Whoever has strayed onto an island comes back by the gangway's emergency recall.
    private void FetchStrays()
    {
        if (ConnectDeck.Self is not null && game.Crew.Any(person => person.Place == PersonPlace.Land))
            ConnectDeckPanel.OnMustReturn();
    }

    private void WelcomeStrangers()
    {
        if (game.Crew.Count >= LargestCrew)
            return;
        TipPanel.Instance.tips.GetValueOrDefault(Tips.NewFriend)?.RemoveTipClick();
        MainSceneMenuPanel.GetSubPanel<NewFriendEventPanel>()?.OnPullClick();
    }
}
