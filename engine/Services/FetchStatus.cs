namespace Tolvane.Engine.Services;

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
