namespace Tolvane.Engine.Services;

/// <summary>How a fetch of the remote configuration went.</summary>
public sealed record FetchInfo(FetchStatus Status, FetchFailureReason FailureReason = FetchFailureReason.Invalid);
