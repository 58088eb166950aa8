using System.Runtime.ExceptionServices;

namespace Tolvane.Engine.Physics;

/// <summary>Work in numbered pieces that may be done in any order, each by one thread.</summary>
internal interface IPieceWork
{
    /// <summary>Does one piece; <paramref name="hand"/> numbers the thread, so that each may keep room of its own.</summary>
    void Do(int piece, int hand);
}

/// <summary>A few long-lived threads that help the stepping thread through work in pieces.</summary>
/// <remarks>
/// The stepping thread takes pieces from the same counter as its helpers and never waits for one to wake, so that on
/// a busy machine a helper that is not run costs nothing but the piece it may have taken: pieces are kept small.
/// </remarks>
internal sealed class Crew
{
    private const int MostHelpers = 3;
    private const int CountBits = 20;
    private const long CountMask = (1L << CountBits) - 1;

    private static readonly Lazy<Crew> Lazily = new(() => new Crew(Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers)));

    private readonly SemaphoreSlim _wake = new(0);
    private readonly int _helpers;

    // The round, its number of pieces and the next piece to take, in one word, so that a helper that has read one
    // round's cannot take a piece of the next as if it were of the first.
    private long _state;
    private int _done;
    private IPieceWork? _work;
    private ExceptionDispatchInfo? _failure;

    private Crew(int helpers)
    {
        _helpers = helpers;
        for (var hand = 1; hand <= helpers; hand++)
        {
            var thread = new Thread(Help) { IsBackground = true, Name = "Physics helper" };
            thread.Start(hand);
        }
    }

    public static Crew Shared => Lazily.Value;

    /// <summary>How many threads may work at once, the stepping thread's hand being 0.</summary>
    public int Hands => _helpers + 1;

    /// <summary>Has every piece done, and returns when they all are.</summary>
    public void Do(IPieceWork work, int pieces)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(pieces, (int)CountMask);
        _work = work;
        _done = 0;
        var round = (_state >> (2 * CountBits)) + 1;
        Volatile.Write(ref _state, (round << (2 * CountBits)) | ((long)pieces << CountBits));
        var wanted = Math.Min(_helpers, pieces - 1) - _wake.CurrentCount;
        if (wanted > 0)
        {
            _wake.Release(wanted);
        }

        DoPieces(0);
        var spin = default(SpinWait);
        while (Volatile.Read(ref _done) < pieces)
        {
            spin.SpinOnce(sleep1Threshold: -1);
        }

        if (Interlocked.Exchange(ref _failure, null) is { } failure)
        {
            failure.Throw();
        }
    }

    private void Help(object? hand)
    {
        while (true)
        {
            _wake.Wait();
            DoPieces((int)hand!);
        }
    }

    private void DoPieces(int hand)
    {
        while (TryTake(out var piece))
        {
            try
            {
                // Read after taking a piece: the work changes only when all of the round's pieces are done.
                Volatile.Read(ref _work)!.Do(piece, hand);
            }
            catch (Exception exception)
            {
                // Told on the stepping thread once all are done, so that no piece is still running then.
                Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
            }
            finally
            {
                Interlocked.Increment(ref _done);
            }
        }
    }

    private bool TryTake(out int piece)
    {
        while (true)
        {
            var state = Volatile.Read(ref _state);
            var (next, count) = ((int)(state & CountMask), (int)((state >> CountBits) & CountMask));
            if (next >= count)
            {
                piece = -1;
                return false;
            }

            if (Interlocked.CompareExchange(ref _state, state + 1, state) == state)
            {
                piece = next;
                return true;
            }
        }
    }
}
