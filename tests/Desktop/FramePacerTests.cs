/*
 * Runs FramePacer against a simulated clock, so no test really waits. Each loop asks TakeSteps how
 * many game steps are due, moves the clock on by the work or the display's wait, and then adds the
 * rest that the pacer asks for. The tests count frames and steps over ten seconds, or compare the
 * moments at which frames are shown.
 */
using Tolvane.Desktop;

namespace Tolvane.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// The game runs 60 steps a second whatever the frame rate. At 50 Hz there are 500 frames for
    /// 600 steps, so 100 frames take two; with a target of 30, all 300 do.
    /// </summary>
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
            // Moves to the display's next refresh: at 60 Hz, 0.005 s gives floor(0.3) + 1 = 1, so
            // 1/60 s. The next line wakes the loop 0.1 to 4.1 ms after it.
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

        // A minute would be 3600 steps; at most eight are taken and the others dropped, so asking
        // again at the same moment gives just one.
        Assert.InRange(pacer.TakeSteps(later, 60), 1, 8);
        Assert.Equal(1, pacer.TakeSteps(later, 60));
        Assert.True(pacer.RestBeforeNextFrame(later, 60) > TimeSpan.Zero);
    }

    [Theory]
    [InlineData(0.004, 0.004)]
    [InlineData(0.004, 0.014)]
    [InlineData(0.010, 0.0145)]
    public void Frames_whose_drawing_takes_varying_time_are_shown_evenly_and_no_later_than_needed(
        double usually, double sometimes)
    {
        var pacer = new FramePacer();
        List<(double Ready, double Shown)> frames = [];
        var now = 0.0;
        for (var frame = 0; frame < 600; frame++)
        {
            pacer.TakeSteps(TimeSpan.FromSeconds(now), 60);
            // Every fifth frame takes the other drawing time, so the pacer has to hold back the
            // quick frames to keep the shows even.
            now += frame % 5 == 0 ? sometimes : usually;
            var ready = now;
            now += pacer.RestBeforeShowing(TimeSpan.FromSeconds(now), 60).TotalSeconds;
            frames.Add((ready, now));
            now += pacer.RestBeforeNextFrame(TimeSpan.FromSeconds(now), 60).TotalSeconds;
        }

        // Rests are whole milliseconds, so each show may come up to one early, and a frame up to one late.
        var settled = frames.Skip(64).ToList();
        // The first 64 frames are left out, as the pacer has yet to learn how long drawing takes.
        foreach (var (earlier, later) in settled.Zip(settled.Skip(1)))
        {
            Assert.InRange(later.Shown - earlier.Shown, (1 / 60.0) - 0.0021, (1 / 60.0) + 0.0021);
        }

        // A frame may wait only as long as the slow frames need, plus one millisecond for
        // rounding: 11 ms for 4 and 14 ms.
        Assert.All(settled, frame => Assert.InRange(frame.Shown - frame.Ready, 0, sometimes - usually + 0.001));
    }
}
