namespace Tidewright.Dev.Play;

// Ships that are fitted out for the middle and the late game.
public sealed partial class TestGame
{
    /// <summary>Lays decks until the hull reaches that far from its middle.</summary>
    public TestGame Widened(int across = 5, int up = 3)
    {
        for (var x = -across; x <= across; x++)
        for (var y = -up; y <= up; y++)
            if (Ship.Shiper.DeckAt(new Cell(x, y)) is null)
                Place<Deck>("deck", x, y);
        return this;
    }

    /// <summary>A pole and a fuelled turbine in the upper left corner of a widened hull.</summary>
    public SteamTurbine Electrify()
    {
        Place<TelegraphPole>("telegraph-pole", -5, 3);
        var turbine = Place<SteamTurbine>("steam-turbine", -4, 3);
        turbine.conFueler.Fuel = turbine.conFueler.fuelMax;
        return turbine;
    }

    /// <summary>The five parts round a pair of connectors on a widened hull. The thruster's tank is empty.</summary>
    public StarShipCore AssembleStarShip()
    {
        Place<StarShip>("star-connector", 2, 0);
        Place<StarShip>("star-body", 4, 0);
        Place<StarShip>("star-biopack", 4, -2);
        Place<StarShip>("star-thruster", 2, -1);
        Place<StarShip>("star-connector", 3, 0);
        return Place<StarShipCore>("star-core", 2, 1);
    }

    /// <summary>A submarine with winches and sonars enough for the deepest place, on a widened hull.</summary>
    public Submarine FitOutForDiving()
    {
        for (var i = 0; i < 4; i++)
            Place<Construction>("dive-winch", i - 5, -3);
        for (var i = 0; i < 3; i++)
            Place<Construction>("sonar", i, -3);
        return Place<Submarine>("submarine", 3, 2);
    }
}
