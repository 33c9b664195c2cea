using Tidewright.Dev.Voyage;

namespace Tidewright.Game.Tests.World;

public sealed class VoyageTests
{
    [Fact]
    public void The_starting_supplies_are_enough_to_make_water_and_catch_fish()
    {
        var log = new StringWriter();
        using var passage = new Passage(seed: 1, isIdle: false, log);
        passage.Sail(days: 2);

        Assert.True(passage is { Alive: 2, Errors: 0 }, log.ToString());
        Assert.True(GameValue.Current.GetHoldCount(Resources.Salt) > 0, "The still has never run.");
        Assert.Contains(MainShip.Self.Shiper.ShipComponents, part => part is FishingCushion { topFishWeight: > 0 });
    }
}
