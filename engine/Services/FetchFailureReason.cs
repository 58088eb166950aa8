namespace Tolvane.Engine.Services;

/// <summary>Why a fetch failed.</summary>
public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}
