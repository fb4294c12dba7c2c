/*
 * Pins how the play probe turns its latency samples into one figure: their median, or null when
 * even one try went unanswered.
 */
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class LatencyFigureTests
{
    [Theory]
    [InlineData(new[] { 3.0, 1.0, 2.0 }, 2.0)]
    [InlineData(new[] { 4.0, 1.0, 3.0, 2.0 }, 2.5)]
    [InlineData(new[] { 10.0, 30.0 }, 20.0)]
    public void The_median_of_an_even_count_lies_between_its_two_middle_values(double[] values, double median) =>
        Assert.Equal(median, PlayProbeVerb.Median(values));

    [Fact]
    public void Tries_left_unanswered_give_no_figure_rather_than_the_median_of_the_few()
    {
        var every = Enumerable.Range(0, PlayProbeVerb.LatencyTries).Select(i => 20.0 + i).ToList();
        // The samples rise by one from 20, so 20 + n/2 in whole-number division is their median
        // only while LatencyTries is odd.
        Assert.Equal(20.0 + PlayProbeVerb.LatencyTries / 2, PlayProbeVerb.LatencyOf(every));
        Assert.Null(PlayProbeVerb.LatencyOf(every.Take(PlayProbeVerb.LatencyTries - 1).ToList()));
        Assert.Null(PlayProbeVerb.LatencyOf([]));
    }
}
