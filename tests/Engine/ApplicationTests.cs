/*
 * Checks that a run starts with empty global state and that its seed fixes the random draws. Play
 * leaves an object, a tween and a callback behind on purpose, so the next Play's first assertion
 * would find them.
 */
namespace Tolvane.Tests.Engine;

public sealed class ApplicationTests
{
    [Fact]
    public void A_new_run_starts_clean_and_repeats_the_draws_of_its_seed_in_both_streams()
    {
        var calls = 0;

        (float Match, float Looks)[] draws = [Play(seed: 1), Play(seed: 1), Play(seed: 2)];

        // Three runs of five steps; a callback that outlived its run would add more.
        Assert.Equal(3 * 5, calls);
        Assert.Equal(draws[0], draws[1]);
        Assert.NotEqual(draws[0].Match, draws[2].Match);
        Assert.NotEqual(draws[0].Looks, draws[2].Looks);
        Assert.NotEqual(draws[0].Match, draws[0].Looks);

        (float Match, float Looks) Play(int seed)
        {
            using var run = new TestRun(seed: seed);
            Assert.Equal((0, 0, 0, 0), (Clock.Frame, Scene.Objects.Count(), Scheduler.Pending, Tweens.Count));
            new SceneObject("left over").Spawn().TweenScale(Vector2.Zero, 10).Play();
            Scheduler.EveryFrame(() => calls++);
            run.Step(5);
            return (Rng.Value, Rng.Looks.Value);
        }
    }
}
