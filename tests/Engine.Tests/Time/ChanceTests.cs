/*
 * Checks the bounds of Chance's draws and that a seed repeats them. Chance is static and draws
 * from the running engine, so the tests call it directly while the inherited Runtime is alive.
 */
namespace Hearthmarch.Engine.Tests.Time;

public sealed class ChanceTests : RunningTest
{
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(-2, 0, new[] { -2, -1 })]
    [InlineData(4, 4, new[] { 4 })]
    [InlineData(7, 5, new[] { 7 })]
    public void A_whole_number_range_leaves_out_its_top_and_an_empty_one_gives_its_minimum(int min, int top, int[] expected)
    {
        // With 300 draws over at most three values, missing one of them is practically impossible,
        // so the distinct set shows the whole range.
        var seen = Enumerable.Range(0, 300).Select(_ => Chance.Range(min, top)).Distinct().Order();
        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(3, 1)]
    public void A_number_range_stays_between_its_ends(float min, float max)
    {
        var draws = Enumerable.Range(0, 1000).Select(_ => Chance.Range(min, max)).ToList();
        Assert.All(draws, draw => Assert.InRange(draw, Math.Min(min, max), Math.Max(min, max)));
        Assert.All(Enumerable.Range(0, 1000).Select(_ => Chance.Value), value => Assert.InRange(value, 0, 1));
    }

    [Fact]
    public void A_seed_replays_the_same_draws_in_a_fresh_run()
    {
        // The inherited engine must match seed 1, and nothing may draw before this line, or the
        // two lists would be out of step. It is disposed first so that Chance draws from the
        // second engine.
        var first = Draws();
        Runtime.Dispose();
        using var again = new Runtime(new RuntimeOptions { Seed = 1 });
        Assert.Equal(first, Draws());

        static List<int> Draws() => [.. Enumerable.Range(0, 20).Select(_ => Chance.Range(0, 1000))];
    }
}
