using Tolvane.Desktop;

namespace Tolvane.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 60, 600, 0)]
    [InlineData(59.94, 60, 599, 1)]
    [InlineData(144, 60, 600, 0)]
    [InlineData(50, 60, 500, 100)]
    [InlineData(60, 30, 300, 300)]
    public void Ten_seconds_are_six_hundred_steps_on_any_display(double hertz, int target, int frames, int doubleSteps)
    {
        var pacer = new FramePacer();
        var jitter = new Random(1);
        List<int> steps = [];
        for (var now = 0.0; now < 10;)
        {
            steps.Add(pacer.TakeSteps(TimeSpan.FromSeconds(now), target));
            now = (Math.Floor(now * hertz) + 1) / hertz;
            now += 0.0001 + (jitter.NextDouble() * 0.004);
            now += pacer.RestBeforeNextFrame(TimeSpan.FromSeconds(now), target).TotalSeconds;
        }

        Assert.Equal(600, steps.Sum(), tolerance: 2.0);
        Assert.Equal(frames, steps.Count, tolerance: 2.0);
        Assert.Equal(doubleSteps, steps.Count(count => count > 1), tolerance: 2.0);
    }

    [Theory]
    [InlineData(0.005, 600, 0)]
    [InlineData(0.015, 600, 0)]
    [InlineData(0.0165, 600, 0)]
    [InlineData(0.020, 500, 100)]
    public void Frames_that_take_most_of_a_step_still_come_sixty_a_second(double work, int frames, int doubleSteps)
    {
        var pacer = new FramePacer();
        List<int> steps = [];
        for (var now = 0.0; now < 10;)
        {
            steps.Add(pacer.TakeSteps(TimeSpan.FromSeconds(now), 60));
            now += work;
            var rest = pacer.RestBeforeNextFrame(TimeSpan.FromSeconds(now), 60);

            // A thread sleeps whole milliseconds, and wakes a little late.
            Assert.Equal(Math.Round(rest.TotalMilliseconds), rest.TotalMilliseconds);
            now += rest > TimeSpan.Zero ? rest.TotalSeconds + 0.0002 : 0;
        }

        Assert.Equal(600, steps.Sum(), tolerance: 2.0);
        Assert.Equal(frames, steps.Count, tolerance: 2.0);
        Assert.Equal(doubleSteps, steps.Count(count => count > 1), tolerance: 2.0);
    }

    [Fact]
    public void A_stall_is_not_followed_by_a_rush()
    {
        var pacer = new FramePacer();
        var later = TimeSpan.FromMinutes(1);

        Assert.InRange(pacer.TakeSteps(later, 60), 1, 8);
        Assert.Equal(1, pacer.TakeSteps(later, 60));
        Assert.True(pacer.RestBeforeNextFrame(later, 60) > TimeSpan.Zero);
    }
}
