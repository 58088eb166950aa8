/*
 * Checks where tweens and sequences put a value over simulated time, and when they complete, stop
 * or play again. MoveTo builds a one-second move of Mover along x without playing it; a test adds
 * options, calls Play, and uses AssertXAfter to advance the clock and compare the position. The
 * numbers rest on 60 frames a second and on the default ease, which has covered three quarters of
 * the way at half time, or 6 of 8.
 */
namespace Tolvane.Tests.Engine.Tweening;

public sealed class TweenTests : TestRun
{
    /// <summary>
    /// Built on first use. A field initializer would run before the constructor of TestRun.
    /// </summary>
    private SceneObject Mover => field ??= new SceneObject("mover").Spawn();

    [Fact]
    public void A_tween_waits_out_its_delay_eases_to_its_goal_and_completes_once_although_inactive()
    {
        var completions = 0;
        var ended = MoveTo(8).After(0.5f).OnComplete(() => completions++).Play().Ended;
        Mover.Active = false;

        // The delay ends at 0.5 s, the move is half over at 1 s and done at 1.5 s; the inactive
        // object must not hold it up.
        AssertXAfter(0.5, 0);
        AssertXAfter(0.5, 6);
        Assert.False(ended.IsCompleted);
        AssertXAfter(0.5, 8);
        Assert.Equal((1, true, 0), (completions, ended.IsCompleted, Tweens.Count));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("destroy")]
    public void A_tween_that_is_cut_short_stays_where_it_is_and_does_not_complete(string how)
    {
        var tween = MoveTo(8).LinkTo(Mover).OnComplete(() => Assert.Fail("It completed.")).Play();
        var ended = tween.Ended;
        // At frame 29 x is near 5.86, too far from the 6 expected below. The object destroyed here
        // must therefore still be moved in frame 30, while the other two cases stop the tween
        // after that frame.
        Step(29);
        if (how == "destroy")
        {
            Mover.Destroy();
        }

        Step();
        if (how != "destroy")
        {
            (how == "stop" ? tween.Stop : (Action)(() => Tweens.StopAllOf(Mover)))();
        }

        AssertXAfter(1, 6);
        // Ended completes for a tween that was cut short too, so code awaiting it goes on, whereas
        // the OnComplete call is not made.
        Assert.Equal((true, 0), (ended.IsCompleted, Tweens.Count));
    }

    [Fact]
    public void A_sequence_plays_its_timeline_at_its_time_scale_and_can_be_played_again()
    {
        List<long> calls = [];
        // On the timeline the move and the turn fill 0 to 1, the interval 1 to 2 and the way back
        // 2 to 3. At time scale 2 one play takes 1.5 s, or 90 frames.
        var sequence = new Sequence { TimeScale = 2 }
            .Append(MoveTo(8))
            .Join(Mover.TweenLocalRotation(90, 1))
            .AppendCall(() => calls.Add(Clock.Frame))
            .AppendInterval(1)
            .Append(MoveTo(0))
            .InsertCall(0.5f, () => calls.Add(Clock.Frame));

        for (var i = 0; i < 2; i++)
        {
            sequence.Play();
            AssertXAfter(0.5, 8);
            Assert.Equal(90, Mover.Rotation);
            AssertXAfter(0.75, 2);
            AssertXAfter(0.25, 0);
            Assert.False(sequence.IsPlaying);
        }

        // The calls at 0.5 and 1 on the timeline fall on frames 15 and 30. The second play starts
        // at frame 90 and adds that to both.
        Assert.Equal([15, 30, 105, 120], calls);
    }

    [Fact]
    public void A_call_that_stops_its_sequence_holds_back_the_rest()
    {
        var sequence = new Sequence();
        sequence.AppendCall(sequence.Stop).AppendCall(() => Assert.Fail("It went on."));
        sequence.OnComplete(() => Assert.Fail("It completed.")).Play();

        Step();

        Assert.False(sequence.IsPlaying);
    }

    [Fact]
    public void A_sequence_honours_the_delay_of_a_tween_and_a_call_beyond_its_end()
    {
        long? calledAt = null;
        // The tween's own delay shifts it to 1 to 2 on the timeline, so 1.5 s is its halfway
        // point. The call at 3 lies past its end and must still come, at frame 180.
        new Sequence().Append(MoveTo(8).After(1)).InsertCall(3, () => calledAt = Clock.Frame).Play();

        AssertXAfter(1.5, 6);
        AssertXAfter(2, 8);
        Assert.Equal(180, calledAt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shake_stays_within_its_strength_and_comes_back_to_rest(bool inSequence)
    {
        Mover.Position = new Vector2(3, 3);
        var shake = Mover.TweenShake(duration: 0.5f, strength: 1, vibrato: 10, randomness: 90);
        var farthest = 0f;

        var playing = (inSequence ? new Sequence().Append(shake) : shake).Play();
        Until(() =>
        {
            farthest = Math.Max(farthest, Vector2.Distance(new(3, 3), Mover.Position));
            return !playing.IsPlaying;
        });

        // The lower bound rules out a shake that hardly moves, and the upper one leaves a little
        // room for rounding. The rest position must be met exactly.
        Assert.InRange(farthest, 0.5, 1.001);
        Assert.Equal(new Vector2(3, 3), Mover.Position);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 6)]
    public void A_tween_played_again_starts_where_it_first_started_or_else_from_where_the_value_is(
        bool fromEachPlay, float halfway)
    {
        var move = MoveTo(8);
        var tween = (fromEachPlay ? move.FromEachPlay() : move).Eased(Ease.Linear).Play();
        AssertXAfter(1, 8);

        // The value is moved to 4 between the plays. A tween that keeps its first start runs from
        // 0 and is at 4 halfway; one that starts afresh runs from 4 and is at 6.
        Mover.Position = new Vector2(4, 0);
        tween.Play();
        AssertXAfter(0.5, halfway);
        AssertXAfter(0.5, 8);
    }

    [Fact]
    public void A_tween_that_replays_itself_for_ever_takes_up_no_more_room()
    {
        var tween = Mover.TweenScale(Vector2.One, 0);
        tween.OnComplete(() => tween.Play()).Play();

        // A finished play must give its place back, or the replays of 1000 frames would push the
        // capacity past 16.
        Step(1000);

        Assert.True(tween.IsPlaying);
        Assert.InRange(Tweens.Capacity, 1, 16);
    }

    private ValueTween<SceneObject, Vector2> MoveTo(float x) => Mover.TweenPosition(new Vector2(x, 0), 1);

    private void AssertXAfter(double seconds, float x)
    {
        Pass(seconds);
        Assert.Equal(x, Mover.Position.X, 0.01);
    }
}
