/*
 * Defines the options, checks their values and runs either a match or the path-finder's benchmark.
 * Run builds the command, whose action does the work when the parsed arguments are invoked. The
 * report goes to output, while progress and complaints go to progress, so that the report can be
 * piped on its own. The result is an exit code: 0 for success, 1 for bad arguments or a match with
 * errors.
 */
using System.CommandLine;
using Tolvane.Simulator.Benchmarking;
using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator;

/// <summary>The simulator's command line.</summary>
public static class SimulatorCommand
{
    /// <summary>Plays the match that the arguments describe; returns 1 if they are wrong or it logs an error.</summary>
    public static int Run(string[] arguments, TextWriter output, TextWriter progress)
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "How long to play, in game time.",
            DefaultValueFactory = _ => 5,
        };
        var seed = new Option<int>("--seed") { Description = "Decides the match.", DefaultValueFactory = _ => 1 };
        // The type is nullable so that leaving the option out gives null, which keeps the
        // configured map, whereas an explicit 0 is refused below.
        var players = new Option<int?>("--players") { Description = "Scales the map and its objects to so many." };
        var remoteConfig = new Option<string?>("--remote-config") { Description = "A file of remote settings." };
        var monkey = new Option<bool>("--monkey") { Description = "Adds a rich local player who acts at random." };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description = "Adds a local player who starts with nothing and plays as a careful newcomer.",
        };
        var json = new Option<bool>("--json") { Description = "Writes the report as one JSON object." };
        var paths = new Option<bool>("--paths")
        {
            Description = "Plays no match, but times the path-finder on mazes and wide fields.",
        };
        var command = new RootCommand("Plays Tolvane without a window, as fast as it can, and reports on the match.")
        {
            minutes, seed, players, remoteConfig, monkey, newcomer, json, paths,
        };
        command.SetAction(parsed =>
        {
            // This comes before the checks because the benchmark uses none of the match options;
            // an unusable --minutes does not matter here.
            if (parsed.GetValue(paths))
            {
                PathBenchmark.Run(output, progress);
                return 0;
            }

            var options = new SimulationOptions(
                parsed.GetValue(minutes),
                parsed.GetValue(seed),
                parsed.GetValue(players),
                parsed.GetValue(remoteConfig),
                parsed.GetValue(monkey),
                parsed.GetValue(newcomer));
            // The pattern is negated so that NaN, which fails both comparisons, is refused along
            // with 0 and infinity. The upper bound also keeps the frame count within a long.
            if (options is not { Minutes: > 0 and < 1e6, Players: null or > 0 })
            {
                progress.WriteLine("--minutes and --players must be greater than 0, and finite.");
                return 1;
            }

            // Both would send input for the same local player.
            if (options is { Monkey: true, Newcomer: true })
            {
                progress.WriteLine("--monkey and --newcomer cannot both play the local player.");
                return 1;
            }

            var report = Simulation.Play(options, progress);
            output.WriteLine(parsed.GetValue(json) ? ReportText.AsJson(report) : ReportText.AsTable(report));
            // The report is written even when the match logged errors, and the exit code then
            // tells a script of them.
            return report.Errors == 0 ? 0 : 1;
        });
        // Passing both writers on sends the library's own help and parse errors to the caller's
        // streams instead of the console.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { Output = output, Error = progress });
    }
}
