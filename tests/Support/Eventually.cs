using System.Diagnostics;

namespace Tolvane.Tests.Support;

/// <summary>Waits for what another thread or process brings about.</summary>
public static class Eventually
{
    /// <summary>Far more than anything takes, even on a loaded machine: only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void True(Func<bool> condition, string awaited)
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waiting.Elapsed < Patience, $"Gave up waiting for {awaited}.");
            Thread.Sleep(10);
        }
    }
}
