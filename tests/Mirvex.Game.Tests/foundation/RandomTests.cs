/*
 * Checks the random choices: weighted picks, the limit on repeats, the generator with a fixed
 * sequence, the shuffle and the item ids. Statistical claims are tested on many draws with a
 * margin, and fixed ones on known seeds.
 */
namespace Mirvex.Tests;

public sealed class RandomTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Picks_follow_the_weights()
    {
        var choice = new WeightRandom();
        // With nothing to choose from, a pick throws instead of returning a default id.
        Assert.Throws<InvalidOperationException>(() => choice.GetRandom());
        choice.Add(1, 10);
        choice.Add(2, 0);
        choice.Add(3, 5);
        var picks = Draw(choice, 3000);
        Assert.DoesNotContain(2, picks);
        // Weights of 10 and 5 give id 1 two thirds of 3000 picks, about 2000. The margin of 100 is
        // nearly four standard deviations. A weight of 0 excludes id 2 altogether.
        Assert.InRange(picks.Count(id => id == 1), 1900, 2100);
    }

    [Theory]
    [InlineData(0, 2, 1), InlineData(1, 3, 1), InlineData(2, 3, 2)]
    [InlineData(0, 1, 300), InlineData(2, 1, 300)]
    public void An_id_repeats_only_up_to_the_limit_unless_it_is_alone(int limit, int ids, int longestRun)
    {
        var picks = Draw(new WeightRandomCount(limit, ids), 300);
        // Counts the run of equal ids from each position and takes the longest. Limits 0 and 1
        // both forbid a repeat, while a single id fills all 300 picks.
        Assert.Equal(
            longestRun,
            picks.Index().Max(pick => picks.Skip(pick.Index).TakeWhile(id => id == pick.Item).Count())
        );
    }

    [Fact]
    public void The_match_generator_gives_its_fixed_sequence()
    {
        // The values belong to this seed and this order of calls, as each draw moves the state on.
        // An empty range returns its lower bound.
        var random = new XRandom(0);
        Assert.Equal(5, random.nextInt(5, 5));
        Assert.Equal(6, random.nextInt(0, 10));
        Assert.Equal(-723955400, random.nextInt());
    }

    [Fact]
    public void The_most_negative_draw_stays_in_range()
    {
        // The first draw from this seed is int.MinValue, whose absolute value does not fit an int.
        // A second generator repeats that draw for the range, whose upper end is exclusive.
        const long seed = 247775869193412;
        Assert.Equal(int.MinValue, new XRandom(seed).nextInt());
        Assert.InRange(new XRandom(seed).nextInt(0, 7), 0, 6);
    }

    [Fact]
    public void The_shuffle_keeps_every_element_and_moves_the_last()
    {
        for (var i = 0; i < 50; i++)
        {
            List<int> pair = [1, 2],
                many = [1, 2, 3, 4, 5];
            // With two elements, moving the last leaves swapping as the only outcome.
            pair.RandomSort();
            many.RandomSort();
            Assert.Equal([2, 1], pair);
            Assert.Equal([1, 2, 3, 4, 5], many.Order());
            Assert.NotEqual(5, many[^1]);
        }
    }

    [Fact]
    public void Item_ids_differ_between_two_runs_on_one_seed()
    {
        var first = Utils.GenerateUUID();
        game.Restart();
        Assert.Matches("^[0-9a-f]{32}[0-9]{5}$", first);
        Assert.NotEqual(first, Utils.GenerateUUID());
    }

    /// <summary>
    /// Returns an array, so that a test can go over the picks repeatedly without drawing anew.
    /// </summary>
    static int[] Draw(WeightRandom choice, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => choice.GetRandom())];
}
