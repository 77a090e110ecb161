/*
 * Feeds one pacer a series of gaps, so each count depends on the earlier ones: with gaps of 7 ms,
 * the first frame comes at the third, after 21 ms.
 */
using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(new[] { 16.2, 17.1, 16.3, 16.4 }, new[] { 1, 1, 1, 1 })]
    [InlineData(new[] { 7d, 7, 7, 7, 7 }, new[] { 0, 0, 1, 0, 1 })]
    [InlineData(new[] { 26d, 26, 26 }, new[] { 1, 2, 1 })]
    [InlineData(new[] { 2000, 16.7 }, new[] { 5, 1 })]
    public void RunsTheFramesThatRealTimeAsksForAndForgetsAStall(double[] gapsInMilliseconds, int[] frames)
    {
        var pacer = new FramePacer();

        Assert.Equal(frames, gapsInMilliseconds.Select(gap => pacer.Advance(TimeSpan.FromMilliseconds(gap))));
    }
}
