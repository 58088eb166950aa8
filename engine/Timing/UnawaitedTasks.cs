namespace Tolvane.Engine.Timing;

/// <summary>Tasks that are started and left to run, and where their failures go.</summary>
public static class UnawaitedTasks
{
    private static readonly PerRun<Action<Exception>> Handler = new(() => Log.Uncaught);
    private static readonly PerRun<bool> Cancellations = new(() => false);

    /// <summary>Receives the failure of every task that nobody awaits.</summary>
    public static Action<Exception> FailureHandler
    {
        get => Handler.Value;
        set => Handler.Value = value;
    }

    /// <summary>Whether a cancellation counts as a failure too.</summary>
    public static bool ReportCancellations
    {
        get => Cancellations.Value;
        set => Cancellations.Value = value;
    }

    /// <summary>Lets the task run on unawaited; if it fails, <see cref="FailureHandler"/> hears of it.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException || ReportCancellations)
            {
                FailureHandler(exception);
            }
        }
    }
}
