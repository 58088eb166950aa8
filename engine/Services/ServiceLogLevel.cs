namespace Tolvane.Engine.Services;

/// <summary>How talkative a service is.</summary>
public enum ServiceLogLevel
{
    Everything,
    ErrorsOnly,
}
