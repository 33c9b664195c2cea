/*
 * Sails a seeded two-day voyage and checks that both crew live, no error was logged, the still and
 * fishing spot stand, and fuel exceeds 50. The log explains a failure.
 */
using Tidewright.Dev.Voyage;

namespace Tidewright.Game.Tests.World;

public sealed class VoyageTests
{
    [Fact]
    public void In_two_days_a_new_crew_has_a_still_a_fishing_spot_and_wood_to_spare()
    {
        var log = new StringWriter();
        using var passage = new Passage(seed: 1, isIdle: false, log);
        passage.Sail(days: 2);

        Assert.True(passage is { Alive: 2, Errors: 0 }, log.ToString());
        Assert.Contains(MainShip.Self.Shiper.ShipComponents, part => part is SimpleDistilling);
        Assert.Contains(MainShip.Self.Shiper.ShipComponents, part => part is FishingCushion);
        Assert.True(Stores.Fuel > 50, "The sea has not paid for what was built.\n" + log);
    }
}
