/*
 * Checks that random draws repeat from a seed or a saved state, keep to their range and survive
 * the widest range. Draw takes 500 values at once, so a run is complete before the state is
 * changed for the next.
 */
namespace Tidewright.Engine.Tests;

public sealed class ChanceTests
{
    [Fact]
    public void A_seed_or_a_captured_state_repeats_the_run_whatever_decoration_draws()
    {
        Chance.Seed(7);
        var start = Chance.State;
        var run = Draw(() => Chance.Value);

        Chance.State = start;
        // Multiplying by zero still draws from Decor without altering the value, so equality shows
        // the two streams are separate.
        Assert.Equal(run, Draw(() => Chance.Value + 0 * Chance.Decor.Value));
        Chance.Seed(8);
        Assert.NotEqual(run, Draw(() => Chance.Value));
    }

    [Theory]
    [InlineData(-2, 2, new[] { -2, -1, 0, 1 })]
    [InlineData(3, 3, new[] { 3 })]
    public void Whole_numbers_leave_out_the_top(int min, int max, int[] seen) =>
        Assert.Equal(seen, Draw(() => Chance.Range(min, max)).Distinct().Order());

    [Fact]
    public void The_widest_range_does_not_overflow()
    {
        var stream = new RandomStream(1);

        // The span of this range exceeds an int. About half of the 500 values, some 250, should be
        // negative.
        Assert.InRange(Draw(() => stream.Range(int.MinValue, int.MaxValue)).Count(value => value < 0), 200, 300);
    }

    private static List<T> Draw<T>(Func<T> next) => [.. Enumerable.Range(0, 500).Select(_ => next())];
}
