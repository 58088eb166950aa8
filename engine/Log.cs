using Tolvane.Engine.Services;

namespace Tolvane.Engine;

/// <summary>The engine's log, which the host shows or keeps.</summary>
public static class Log
{
    public static void Info(string message) => HostServices.Current.Log.Info(message);

    public static void Error(string message) => HostServices.Current.Log.Error(message);

    public static void Exception(Exception exception) => HostServices.Current.Log.Exception(exception);

    /// <summary>Reports an exception that escaped a callback, so that the frame can go on.</summary>
    internal static void Uncaught(Exception exception)
    {
        HostServices.Current.CrashReporter.LogException(exception);
        Exception(exception);
    }

    /// <summary>Runs one callback; its failure is reported and goes no further.</summary>
    internal static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Uncaught(exception);
        }
    }
}
