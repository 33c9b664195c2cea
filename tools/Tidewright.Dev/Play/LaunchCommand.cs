namespace Tidewright.Dev.Play;

/// <summary>Proves a build of either edition: from the launch into a world, by the pointer alone.</summary>
public sealed class LaunchCommand : ICommand
{
    public string Usage => "launch";
    public string Purpose => "starts this build into a new world and names its edition";

    public int Run(string[] arguments)
    {
        using var game = TestGame.AtMenu().SetSail();
        game.Run(3);
        Console.WriteLine(
            $"the {(VersionMode.isMQuorv ? "portal" : "desktop")} edition is at sea with a crew of {game.Crew.Count}"
        );
        return 0;
    }
}
