/*
 * Plays one seeded scene twice, first with the limit for sharing trigger searches out of reach and
 * then with it at 1, and expects the same events in the same order. Play builds a world of its
 * own, lets walkers and areas drift for 60 steps, and returns the list into which the Teller on
 * each object writes.
 */
using Tolvane.Engine.Physics;
using static Tolvane.Tests.Engine.Physics.Things;

namespace Tolvane.Tests.Engine.Physics;

public sealed class SharedTriggerSearchTests
{
    [Fact]
    public void Triggers_whose_searches_are_shared_among_threads_meet_and_part_in_the_order_of_one_thread()
    {
        var alone = Play(fewestToShare: int.MaxValue);
        var shared = Play(fewestToShare: 1);

        // Guards against a scene in which little happens, where equal lists would prove nothing.
        Assert.True(alone.Count > 1000, $"Only {alone.Count} events.");
        Assert.Equal(alone, shared);
    }

    /// <summary>
    /// Walkers and drifting areas of all sizes among trees and bands, many of them over several grid cells; some
    /// areas notice the others, and some jump far now and then.
    /// </summary>
    private static List<string> Play(int fewestToShare)
    {
        // Disposed on return, so the second play does not start among the objects of the first.
        using var run = new TestRun();
        TriggerSearches.FewestToShare = fewestToShare;
        // Both plays draw from the same seed, so the scene is the same only while the draws come
        // in the same order.
        var random = new Random(7);
        float Anywhere() => (float)random.NextDouble() * 120;
        float Between(float low, float high) => low + ((float)random.NextDouble() * (high - low));
        var told = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            Tree(Anywhere(), Anywhere(), Between(0.3f, 6), $"tree{i}").Object.Add(new Teller(told));
        }

        for (var i = 0; i < 10; i++)
        {
            var band = Band(Anywhere(), Anywhere(), Between(1, 30), Between(0.5f, 3)).Object;
            // The number makes the names differ, so an event tells which band was met.
            band.Name += i;
            band.Add(new Teller(told));
        }

        // The array spawns the walkers now and once; a lazy query would spawn others each time it
        // is read.
        var walkers = Enumerable.Range(0, 40).Select(_ => Walker(Anywhere(), Anywhere())).ToArray();
        var areas = Enumerable.Range(0, 200)
            .Select(i => Area(
                Anywhere(),
                Anywhere(),
                Between(0.5f, 10),
                i % 3 == 0 ? LayerMask.Of(ObstacleLayer, WalkerLayer, AreaLayer) : Solids))
            .ToArray();
        // One count runs over both, walkers from 0 to 39 and areas from 40 to 239.
        foreach (var (component, i) in walkers.Cast<Component>().Concat(areas).Select((component, i) => (component, i)))
        {
            component.Object.Name += i;
            component.Object.Add(new Teller(told));
        }

        for (var step = 0; step < 60; step++)
        {
            foreach (var walker in walkers)
            {
                walker.MoveTo(walker.Position + new Vector2(Between(-0.3f, 0.3f), Between(-0.3f, 0.3f)));
            }

            foreach (var area in areas)
            {
                // One area in forty jumps, about five a step, which makes many meetings and
                // partings at once.
                area.Object.Position = random.Next(40) == 0
                    ? new Vector2(Anywhere(), Anywhere())
                    : area.Object.Position + new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f));
            }

            run.Step();
        }

        return told;
    }

    /// <summary>Writes down, in one list for all, what each object is told.</summary>
    private sealed class Teller(List<string> told) : Component, ITriggerListener
    {
        /// <summary>
        /// The object told comes first, then a plus for a meeting, then the other.
        /// </summary>
        public void OnTriggerEntered(Collider other) => told.Add($"{Object.Name}+{other.Object.Name}");

        public void OnTriggerLeft(Collider other) => told.Add($"{Object.Name}-{other.Object.Name}");
    }
}
