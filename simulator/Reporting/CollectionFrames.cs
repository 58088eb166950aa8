namespace Tolvane.Simulator.Reporting;

/// <summary>How many measured frames held one kind of garbage collection, their mean and longest pause, and the longest
/// of those frames, in milliseconds.</summary>
internal readonly record struct CollectionFrames(long Frames, double MeanPauseMs, double LongestPauseMs, double LongestMs);
