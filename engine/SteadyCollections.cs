using System.Runtime;

namespace Tolvane.Engine;

/// <summary>Asks the collector, for as long as it is held, to leave the old generation to its background collections.</summary>
/// <remarks>A blocking collection of the whole heap of a crowded map takes hundreds of milliseconds, which a player sees;
/// in the background only its brief marking pauses stop a frame. Without background collections it changes nothing.</remarks>
public sealed class SteadyCollections : IDisposable
{
    private readonly GCLatencyMode _before = GCSettings.LatencyMode;

    /// <summary>Asks for no blocking collection of the old generation until disposed.</summary>
    public SteadyCollections()
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    /// <summary>Gives the collector back the mode it had.</summary>
    public void Dispose() => GCSettings.LatencyMode = _before;
}
