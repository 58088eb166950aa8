namespace Tolvane.Simulator.Reporting;

/// <summary>How long the frames took, in milliseconds.</summary>
internal readonly record struct FrameTimes(double Mean, double P99, double Max);
