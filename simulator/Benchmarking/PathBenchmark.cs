using System.Diagnostics;
using System.Runtime.InteropServices;
using Tolvane.Simulator.Hosting;

namespace Tolvane.Simulator.Benchmarking;

/// <summary>Times the path-finder on mazes, on a maze whose goal narrow gaps shut off, and on wide fields.</summary>
/// <remarks>
/// Every case is played on a few fresh surfaces, so that its first query follows a build as in a match, and each
/// step keeps its best time: on a busy machine that is the least disturbed.
/// </remarks>
internal static class PathBenchmark
{
    private const int MazeSize = 49;
    private const float MazeAgentRadius = 0.4f;
    private const int Seeds = 5;
    private const int QueriesPerMaze = 20;
    private const int Tries = 3;
    private const int WarmUps = 2;

    private static readonly TimeSpan WarmUpPause = TimeSpan.FromMilliseconds(300);

    public static void Run(TextWriter output, TextWriter progress)
    {
        var host = new HeadlessHost(progress);
        var steps = new Steps();

        // The first rounds only warm the code up; each pause lets the runtime finish optimising it in the background,
        // as it has long done in a match that has run for a while.
        for (var round = -WarmUps; round <= Seeds; round++)
        {
            var seed = Math.Max(round, 0);
            steps.Counting = round > 0;
            if (round <= 0)
            {
                Thread.Sleep(WarmUpPause);
            }

            var maze = new Maze(MazeSize, seed);
            using (Fresh(host))
            {
                PutWalls(maze);
                steps.Best(() => OpenMaze(maze, seed, steps));
            }

            using (Fresh(host))
            {
                PutWalls(maze);
                ShutWithPosts(maze, MazeSize - 2, MazeSize - 2);
                steps.Best(() =>
                {
                    var surface = Surface(new Vector2(MazeSize + 10), MazeAgentRadius);
                    steps.Time("build with narrow gaps", surface.Build);
                    var (start, goal) = (maze.At(1, 1), maze.At(MazeSize - 2, MazeSize - 2));
                    steps.Time("narrow-gap no way", () => surface.CalculatePath(start, goal, new NavigationPath()));
                    steps.Time("no way again", () => surface.CalculatePath(start, goal, new NavigationPath()));
                });
            }
        }

        var squares = new Maze(MazeSize, 1).Walls.Count();
        output.WriteLine($"A maze of {MazeSize} x {MazeSize} cells, {squares} squares, {Seeds} seeds:");
        steps.Write(output);
        Fields(host, output);
    }

    private static void OpenMaze(Maze maze, int seed, Steps steps)
    {
        var (random, path) = (new Random(seed), new NavigationPath());
        var surface = Surface(new Vector2(MazeSize + 10), MazeAgentRadius);
        var (start, goal) = (maze.At(1, 1), maze.At(MazeSize - 2, MazeSize - 2));
        steps.Time("build", surface.Build);
        steps.Time("corner to corner, first", () => surface.CalculatePath(start, goal, path));
        steps.Time("the same again", () => surface.CalculatePath(start, goal, path));
        var (rooms, walls) = (maze.Rooms.ToArray(), maze.Walls.ToArray());
        for (var i = 0; i < QueriesPerMaze; i++)
        {
            var (from, to, wall) = (rooms[random.Next(rooms.Length)], rooms[random.Next(rooms.Length)],
                walls[random.Next(walls.Length)]);
            steps.Time("room to room", () => surface.CalculatePath(maze.At(from.X, from.Y), maze.At(to.X, to.Y), path));
            steps.Time("room into a wall", () =>
                surface.CalculatePath(maze.At(from.X, from.Y), maze.At(wall.X, wall.Y), path));
        }
    }

    /// <summary>Random rocks and boxes at one density, ever more of them: how a build and a long query grow.</summary>
    private static void Fields(HeadlessHost host, TextWriter output)
    {
        output.WriteLine("Random fields of rocks and boxes, best of a few builds and first queries:");
        foreach (var count in (ReadOnlySpan<int>)[1_000, 3_000, 10_000, 30_000])
        {
            using var application = Fresh(host);
            var random = new Random(count);
            var side = MathF.Sqrt(count) * 3;
            for (var i = 0; i < count; i++)
            {
                var at = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * side;
                Put(i % 4 == 0 ? new BoxCollider(new Vector2(1.5f, 0.8f)) : new CircleCollider(0.5f), at);
            }

            var (steps, found) = (new Steps(), false);
            steps.Best(() =>
            {
                var surface = Surface(new Vector2(side), 0.6f);
                steps.Time("build", surface.Build);
                found = steps.Time("query", () => surface.CalculatePath(
                    new Vector2(-side / 2.2f), new Vector2(side / 2.2f), new NavigationPath()));
            });
            var (build, query) = (steps.Mean("build"), steps.Mean("query"));
            output.WriteLine(
                $"  {count,6} obstacles: build {build:0.00} ms ({build * 1000 / (count * Math.Log2(count)):0.000} us " +
                $"per n log n), first query across {query:0.00} ms, {(found ? "found" : "none")}");
        }
    }

    private static void PutWalls(Maze maze)
    {
        foreach (var (x, y) in maze.Walls)
        {
            Put(new BoxCollider(Vector2.One), maze.At(x, y));
        }
    }

    /// <summary>Puts a thin post in each open cell beside the room, with gaps on both sides too narrow to pass.</summary>
    private static void ShutWithPosts(Maze maze, int x, int y)
    {
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            if (!maze.IsWall(x + dx, y + dy))
            {
                Put(new BoxCollider(new Vector2(0.2f)), maze.At(x + dx, y + dy));
            }
        }
    }

    private static Application Fresh(HeadlessHost host) =>
        new(host.ToServices(new SimulationOptions(1, 1, null, null, false)), 1);

    private static NavigationSurface Surface(Vector2 size, float agentRadius)
    {
        var surface = new NavigationSurface(size, agentRadius, LayerMask.All);
        new SceneObject("Surface").With(surface).Spawn();
        return surface;
    }

    private static void Put(Collider collider, Vector2 at) =>
        new SceneObject("Obstacle") { LocalPosition = at }.With(collider).Spawn();

    /// <summary>The times of the steps of a case, by name, each the best of its tries, in milliseconds.</summary>
    private sealed class Steps
    {
        private readonly Dictionary<string, List<double>> _times = [];
        private readonly Dictionary<string, int> _refused = [];
        private readonly List<(string Name, double Milliseconds, bool Result)> _try = [];

        /// <summary>Whether the steps timed now count; those of a warm-up do not.</summary>
        public bool Counting { get; set; } = true;

        /// <summary>Plays the case a few times, and keeps each step's best time.</summary>
        public void Best(Action play)
        {
            List<(string Name, double Milliseconds, bool Result)> best = [];
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                _try.Clear();
                play();
                best = attempt == 0
                    ? [.. _try]
                    : [.. best.Zip(_try, (a, b) => a.Milliseconds <= b.Milliseconds ? a : b)];
            }

            foreach (var (name, milliseconds, result) in Counting ? best : [])
            {
                (CollectionsMarshal.GetValueRefOrAddDefault(_times, name, out _) ??= []).Add(milliseconds);
                CollectionsMarshal.GetValueRefOrAddDefault(_refused, name, out _) += result ? 0 : 1;
            }
        }

        public void Time(string name, Action step) => Time(name, () =>
        {
            step();
            return true;
        });

        public bool Time(string name, Func<bool> step)
        {
            var watch = Stopwatch.StartNew();
            var result = step();
            _try.Add((name, watch.Elapsed.TotalMilliseconds, result));
            return result;
        }

        public double Mean(string name) => _times[name].Average();

        public void Write(TextWriter output)
        {
            foreach (var (name, times) in _times)
            {
                var refused = _refused[name] > 0 ? $", {_refused[name]} of {times.Count} found no way" : "";
                output.WriteLine(
                    $"  {name,-26} mean {times.Average(),7:0.00} ms, max {times.Max(),7:0.00} ms{refused}");
            }
        }
    }
}
