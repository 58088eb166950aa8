using System.Collections.Concurrent;

namespace Tolvane.Engine.Timing;

/// <summary>Brings async methods that were waiting for another thread back into the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var post); left--)
        {
            Log.Guard(post, static call => call.Callback(call.State));
        }
    }
}
