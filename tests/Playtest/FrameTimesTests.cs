/*
 * Feeds FrameTimes known picture times and checks the figures it gives back. Loads go to a list of
 * their own, while the other times give a count, a middle value, a 95th percentile and a worst,
 * overall and by phase.
 */
using Homeground.Playtest.Verbs;

namespace Homeground.Tests.Playtest;

public sealed class FrameTimesTests
{
    [Fact]
    public void LoadsAreKeptApartAndTheFiguresComeOverallAndByPhase()
    {
        var frames = new FrameTimes();
        frames.Add(400, "intro", isLoad: true);
        foreach (var milliseconds in Enumerable.Range(1, 19))
            frames.Add(milliseconds, "play", isLoad: false);
        frames.Add(30, "restart", isLoad: false);
        frames.Add(250, "result", isLoad: true);

        Assert.Equal([400, 250], frames.Loads);
        Assert.Equal((30, "restart"), frames.Worst);
        // Without the loads, 20 times remain: 1 to 19, and 30. The middle is the upper of the two
        // central values, 11, and 20 × 0.95 picks the 19th.
        Assert.Equal(new FrameTimes.Summary(20, 11, 19, 30), frames.Overall());
        Assert.Equal([("play", new FrameTimes.Summary(19, 10, 19, 19)), ("restart", new FrameTimes.Summary(1, 30, 30, 30))],
            frames.ByPhase());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 19)]
    [InlineData(100, 95)]
    [InlineData(101, 96)]
    public void TheNinetyFifthPercentileIsTheSlowestOfTheFastestNinetyFivePercent(int pictures, double p95)
    {
        var frames = new FrameTimes();
        // Adding the slowest first shows that the result doesn't hang on arrival order. A
        // fractional rank rounds up: 101 × 0.95 = 95.95 gives the 96th.
        foreach (var milliseconds in Enumerable.Range(1, pictures).Reverse())
            frames.Add(milliseconds, "play", isLoad: false);

        Assert.Equal(p95, frames.Overall().P95Ms);
    }

    [Fact]
    public void WithNoPicturesThereAreNoFigures() =>
        Assert.Equal((new FrameTimes.Summary(0, 0, 0, 0), default((double, string))), (new FrameTimes().Overall(), new FrameTimes().Worst));
}
