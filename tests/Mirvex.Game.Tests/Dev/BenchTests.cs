using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class BenchTests
{
    /// <summary>
    /// The bare frame that divides the scenes is the median of the six timed, between the two middle ones: with bare
    /// frames of 1.26 to 1.46 ms the upper middle one, 1.43, made a heavy room of 7.05 ms 4.93 times the bare frame,
    /// where it is 5.07 times their median.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.43, 1.46, 1.35, 1.44, 1.26, 1.28 }, 1.39)]
    [InlineData(new[] { 1.5, 1.55, 1.68, 1.56, 1.58, 1.61 }, 1.57)]
    [InlineData(new[] { 1.5, 1.7, 1.6 }, 1.6)]
    public void The_bare_frame_that_divides_the_scenes_is_the_median_of_those_timed(double[] bare, double median) =>
        Assert.Equal(median, BenchVerb.MedianOf(bare), 3);
}
