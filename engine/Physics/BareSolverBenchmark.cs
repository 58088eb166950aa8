using System.Diagnostics;
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Physics;

/// <summary>Times the physics library with no engine around it, as a yardstick for the cost of a whole frame.</summary>
public static class BareSolverBenchmark
{
    private const int WarmUpSteps = 300;
    private const int Rounds = 15;
    private const int StepsPerRound = 40;
    private const int StepsPerHeading = 120;
    private const float ObstacleRadius = 0.8f;

    /// <summary>The mean step, in milliseconds, with circles wandering among round obstacles.</summary>
    /// <param name="walkerRadius">The size of a player, which the game decides.</param>
    public static double MeanStepMilliseconds(int walkers, float walkerRadius, int obstacles, Vector2 area, float speed)
    {
        var random = new RandomStream(1);
        var solver = new Solver(isBare: true);
        Shape Anywhere(float radius) =>
            Shape.Circle(area * new Vector2(random.Value, random.Value), radius);

        for (var i = 0; i < obstacles; i++)
        {
            solver.Add(Anywhere(ObstacleRadius), mass: null, LayerMask.All, LayerMask.All);
        }

        var bodies = Enumerable.Range(0, walkers)
            .Select(_ => solver.Add(Anywhere(walkerRadius), mass: 1, LayerMask.All, LayerMask.All))
            .ToArray();
        var velocities = new Vector2[walkers];
        var roundMilliseconds = new double[Rounds];
        for (var step = 0; step < WarmUpSteps + (Rounds * StepsPerRound); step++)
        {
            for (var i = 0; i < walkers; i++)
            {
                if (step == 0 || (step + i) % StepsPerHeading == 0)
                {
                    velocities[i] = new Vector2(speed, 0).Rotated(random.Range(0f, 360f));
                }

                bodies[i].LinearVelocity = Solver.Convert(velocities[i]);
            }

            var start = Stopwatch.GetTimestamp();
            solver.Step();
            if (step >= WarmUpSteps)
            {
                roundMilliseconds[(step - WarmUpSteps) / StepsPerRound] +=
                    Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        // The middle round, because one hiccup of the machine would lengthen the yardstick and flatter the game.
        Array.Sort(roundMilliseconds);
        return roundMilliseconds[Rounds / 2] / StepsPerRound;
    }
}
