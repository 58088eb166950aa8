/*
 * Checks in which frames the scheduler, repeaters, routines and awaits run their callbacks. The
 * tests register work, let simulated time go by with Pass in seconds or Step in frames, and
 * compare the frame numbers that Note has put into _frames. The expected numbers rest on 60 frames
 * a second and a clock that starts at frame 0. xUnit builds a new instance for each test case, so
 * _frames starts empty.
 */
namespace Tolvane.Tests.Engine.Timing;

public sealed class SchedulerTests : TestRun
{
    private readonly List<long> _frames = [];

    /// <summary>
    /// A call is due in the first frame at or after its time, but not before frame 1: 0.1 s is 6
    /// frames, while 0.11 s is 6.6 and goes up to 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    public void A_delayed_call_fires_once_in_the_first_frame_that_is_due(float seconds, long frame)
    {
        var handle = Scheduler.After(seconds, Note);

        Pass(1);

        Assert.Equal([frame], _frames);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void A_periodic_call_begins_one_period_on_does_not_drift_and_survives_a_failure()
    {
        Scheduler.Every(0.025f, () =>
        {
            Note();
            if (_frames.Count == 2)
            {
                throw new InvalidOperationException();
            }
        });

        Pass(10);

        // The period is 1.5 frames, so the due times 1.5, 3, 4.5 and 6 give frames 2, 3, 5 and 6;
        // rounding each period by itself would give 2, 4, 6. Ten seconds hold 600 / 1.5 = 400
        // calls, the throwing second one included.
        Assert.Equal([2, 3, 5, 6], _frames.Take(4));
        Assert.Equal(400, _frames.Count);
        Assert.IsType<InvalidOperationException>(TakeError());
    }

    [Fact]
    public void A_stop_takes_effect_within_the_frame_and_is_harmless_on_any_handle()
    {
        TimerHandle first = default, second = default;
        first.Stop();
        first = Scheduler.EveryFrame(() =>
        {
            Note();
            // The lambda reads both variables when it runs, and by then they hold real handles.
            // The second timer is due in this same frame, yet must not run any more.
            first.Stop();
            second.Stop();
        });
        second = Scheduler.EveryFrame(Note);

        Step(3);
        first.Stop();

        Assert.Equal([1], _frames);
        Assert.Equal(0, Scheduler.Pending);
    }

    [Fact]
    public void A_repeater_keeps_the_times_of_a_periodic_call_and_a_restart_leaves_one_stream()
    {
        List<long> periodic = [];
        Scheduler.Every(0.025f, () => periodic.Add(Clock.Frame));
        var repeater = new Repeater(Note);
        repeater.Start(0.025f);

        Pass(1);
        Assert.Equal(periodic, _frames);

        // Stopped and started again in one frame, and then while its call of that frame is still to come.
        repeater.Stop();
        repeater.Start(0.1f);
        Step(3);
        repeater.Stop();
        repeater.Start(0.1f);
        _frames.Clear();
        Step(30);
        repeater.Stop();
        Step(12);

        // The last start was at frame 63, 42 frames before the end, so five calls follow at 69 to
        // 93. A stream left over from the start at frame 60 would add frame 66.
        Assert.Equal(Enumerable.Range(1, 5).Select(i => Clock.Frame - 42 + (6 * i)), _frames);
        Assert.False(repeater.IsRunning);
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait()
    {
        var handle = Scheduler.Start(Routine());

        Pass(1);

        // Frame 0 shows that the first part ran inside Start. The half second is 30 frames,
        // counted from frame 1, where that wait began.
        Assert.Equal([0, 1, 31], _frames);
        Assert.False(handle.IsRunning);

        IEnumerator<Wait> Routine()
        {
            Note();
            yield return Wait.NextFrame;
            Note();
            yield return Wait.Seconds(0.5);
            Note();
        }
    }

    [Fact]
    public void An_await_resumes_on_the_frame_loop_even_when_another_thread_ends_it()
    {
        var work = new TaskCompletionSource();
        AwaitBoth().Forget();

        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // Join guarantees that the result is set, so the empty list shows that the continuation
        // did not run on the worker thread but waits for a frame.
        Assert.Empty(_frames);
        Step(5);

        Assert.Equal([1, 3], _frames);

        async Task AwaitBoth()
        {
            await work.Task;
            Note();
            await Wait.Frames(2);
            Note();
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_cancelled_task_that_nobody_awaits_is_reported_only_on_request(bool report, int failures)
    {
        List<Exception> reported = [];
        UnawaitedTasks.FailureHandler = reported.Add;
        UnawaitedTasks.ReportCancellations = report;

        Cancelled().Forget();
        Step(2);

        Assert.Equal(failures, reported.Count);

        static async Task Cancelled() => await Wait.Frames(1, new CancellationToken(canceled: true));
    }

    private void Note() => _frames.Add(Clock.Frame);
}
