/*
 * Renders a finished Report either as one JSON object or as a table of labelled rows. AsTable
 * builds the table in a single StringBuilder, which the private extension methods append to and
 * return so that calls can be chained. The parts about the monkey, the newcomer and the minutes
 * appear only when the report has them.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Simulator.Reporting;

/// <summary>Writes a report out, for a program or for a reader.</summary>
internal static class ReportText
{
    /// <summary>
    /// The longest labels, such as "Young collections", have 17 characters, so 18 leaves one space
    /// before the value. A longer label would push its value out of the column.
    /// </summary>
    private const int LabelWidth = 18;
    private const int LineWidth = 100;
    private const int MostMinuteRows = 12;

    /// <summary>
    /// Leaving out nulls drops the monkey and newcomer fields from a match that had neither.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static string AsJson(Report report) => JsonSerializer.Serialize(report, JsonOptions);

    public static string AsTable(Report report)
    {
        var (mean, p99, max) = report.FrameMs;
        var text = new StringBuilder()
            .Row("Frames", report.Frames)
            .Row("Errors", report.Errors)
            .Row("Living players", report.LivingPlayers)
            .Row("Digest", report.Digest)
            .Row("Kills", report.Kills)
            .Row("Paths found", report.PathsFound)
            .Counts("Held at kill", report.HeldAtKill)
            .Counts("Crafted", report.Crafted)
            .Counts("Built", report.Built)
            .Counts("Smelted", report.Smelted)
            .Row("Stuck", $"{report.StuckShare:0.00%} of the time, at most {report.LongestStuckS} s on end")
            .Row("Long lives", $"{report.LongLives}, of which {report.LongLivesFinished} finished")
            .Row("Frame", $"mean {mean} ms, p99 {p99} ms, max {max} ms")
            .Row("Bare physics", $"{report.BarePhysicsMs} ms")
            .Stopped("Young collections", report.Collections.Young)
            .Stopped("In the background", report.Collections.Background)
            .Stopped("Blocking full", report.Collections.BlockingFull)
            .Stopped("No collection", report.Collections.None)
            .Row("Memory", $"{report.AllocatedBytesPerFrame} bytes a frame, {report.ResidentMb} MB resident");
        if (report.Monkey is { } deeds)
        {
            text.Counts("Monkey", deeds);
        }

        if (report.Newcomer is { } times)
        {
            static string At(double? seconds) => seconds is { } s ? $"{s:0} s" : "never";
            text.Row(
                "Newcomer",
                $"first tool {At(times.FirstToolS)}, workbench {At(times.WorkbenchS)}, " +
                $"furnace {At(times.FurnaceS)}, first bar {At(times.FirstBarS)}, top tier {At(times.TopTierS)}")
                .Row(string.Empty, $"{times.Deaths} deaths, the first {At(times.FirstDeathS)}");
        }

        // The trailing line break goes because the caller writes the text with WriteLine.
        return text.Minutes(report.PerMinute).ToString().TrimEnd();
    }

    private static StringBuilder Row(this StringBuilder text, string label, object value) =>
        text.AppendLine($"{label,-LabelWidth}{value}");

    private static StringBuilder Stopped(this StringBuilder text, string label, CollectionFrames frames) =>
        text.Row(label, $"{frames.Frames} frames, pause mean {frames.MeanPauseMs} ms and max {frames.LongestPauseMs} ms, " +
            $"frame max {frames.LongestMs} ms");

    /// <summary>
    /// Lists a tally as "name count" pairs, wrapped over as many rows as it takes.
    /// </summary>
    private static StringBuilder Counts(this StringBuilder text, string label, Tally tally)
    {
        var line = string.Empty;
        foreach (var count in tally.Select(entry => $"{entry.Key} {entry.Value}, "))
        {
            // With 70 characters on the line, a further 14 would make 18 + 70 + 14 = 102, over the
            // limit of 100, so the line is written out first. The following rows have an empty
            // label, which keeps them under the first.
            if (LabelWidth + line.Length + count.Length > LineWidth)
            {
                // Only the space is trimmed here: the comma stays to show that the list goes on.
                text.Row(label, line.TrimEnd());
                (label, line) = (string.Empty, string.Empty);
            }

            line += count;
        }

        return text.Row(label, tally.Count == 0 ? "-" : line.TrimEnd(',', ' '));
    }

    private static StringBuilder Minutes(this StringBuilder text, IReadOnlyList<MinuteSample> samples)
    {
        if (samples.Count == 0)
        {
            return text;
        }

        text.AppendLine().AppendLine("Minute  Heap MB  Full collections  Scene objects  Timers  Tweens");
        // Rounding up keeps the table within 12 rows: 30 samples give a stride of 41 / 12 = 3, and
        // 12 or fewer give 1.
        var stride = (samples.Count + MostMinuteRows - 1) / MostMinuteRows;
        // The start is chosen so that the last minute is always shown. With 30 samples and a
        // stride of 3 it is 29 % 3 = 2, which prints minutes 3, 6 and so on to 30.
        for (var i = (samples.Count - 1) % stride; i < samples.Count; i += stride)
        {
            var (heap, full, objects, timers, tweens) = samples[i];
            // The field widths match the headings above, each counted with the two spaces before
            // it; change them together.
            text.AppendLine($"{i + 1,6}{heap,9:0.0}{full,18}{objects,15}{timers,8}{tweens,8:0.0}");
        }

        return text;
    }
}
