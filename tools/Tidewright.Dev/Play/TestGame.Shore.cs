namespace Tidewright.Dev.Play;

public sealed partial class TestGame
{
    /// <summary>A small sea with an island to the east, against which the ship lies with an open gangway.</summary>
    public static TestGame Moored(int crew = 1)
    {
        const int shore = 12;
        var game = SmallSea(
            crew,
            cell => cell is { X: >= shore and < shore + 16, Y: > -9 and < 9 } ? MapUnitType.Grass : MapUnitType.NearSea
        );
        var edge = game.Ship.GetDecks().Max(deck => deck.LocalCell.X);
        game.Ship.Position = Middle + new Vector2(shore - edge - 1.1f, 0);
        var gangway = game.Place<ConnectDeck>("gangway", edge, 1);
        game.RunUntil(() => gangway.IsOpen);
        return game;
    }
}
