namespace Tolvane.Framework.Debug;

/// <summary>Reports exceptions that the game survives.</summary>
public static class Logger
{
    public static void LogException(Exception exception)
    {
        HostServices.Current.CrashReporter.LogException(exception);
        Log.Exception(exception);
    }

    /// <summary>From now on, for this run, the failure of a task that nobody awaits is reported here.</summary>
    internal static void ReceiveUnawaitedFailures() => UnawaitedTasks.FailureHandler = LogException;
}
