namespace Tidewright.Dev.Voyage;

/// <summary>One world, begun as the new-world pages begin it when nothing is changed, and played in long frames.</summary>
public sealed class Passage : IDisposable
{
    private const int FramesPerDecision = 10;

    private readonly TestGame game;
    private readonly Captain? captain;
    private readonly Logbook logbook;
    private readonly List<Person> founders;

    /// <param name="isIdle">Nobody gives orders; only the windows are closed, or time would stand still.</param>
    public Passage(int seed, bool isIdle, TextWriter output)
    {
        game = TestGame.AtMenu(seed);
        game.Enter(
            new WorldChoices
            {
                Seed = seed,
                Scale = MapScaleKind.Larger,
                HasSeaWave = true,
                Roles = [0, 1],
                Supplies = CreateOtherPanel.GetRandomTake(),
            }
        );
        founders = [.. game.Crew];
        captain = isIdle ? null : new Captain(game);
        logbook = new Logbook(game, output);
    }

    /// <summary>How many of the starting crew live.</summary>
    public int Alive => founders.Count(person => person.Exists() && !person.IsDead);
    public int Errors => logbook.Errors;

    /// <summary>Plays until that day begins, or until the crew is lost.</summary>
    public void Sail(int days)
    {
        while (game.World.currentPeriod < days && !MainSceneMenuPanel.Instance.IsGameOver && !logbook.IsClockStuck)
        {
            captain?.Decide();
            CloseWindows();
            game.ExpectsFaults = true;
            for (var frame = 0; frame < FramesPerDecision; frame++)
            {
                captain?.Steer();
                game.Step(1, TestGame.LongFrame);
            }
            logbook.Keep();
        }
        logbook.Close(Alive, founders.Count);
    }

    public void Dispose() => game.Dispose();

    private static void CloseWindows()
    {
        foreach (var window in MainSceneMenuPanel.Instance.windowsParent.Children.ToList())
            window.Get<WindowsPanel>()?.CloseClick();
    }
}
