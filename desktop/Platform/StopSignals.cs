using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Platform;

/// <summary>Turns Ctrl+C, a kill or a hang-up into a request to stop.</summary>
internal sealed class StopSignals : IDisposable
{
    /// <summary>One signal often arrives twice. Only one this long after the first ends the process outright.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private readonly Stopwatch _sinceFirst = new();
    private readonly CancellationTokenSource _request = new();
    private readonly PosixSignalRegistration[] _registrations;

    public StopSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public CancellationToken Token => _request.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext signal)
    {
        _sinceFirst.Start();
        signal.Cancel = _sinceFirst.Elapsed < Grace;
        _request.Cancel();
    }
}
