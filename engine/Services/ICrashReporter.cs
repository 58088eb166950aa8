namespace Tolvane.Engine.Services;

/// <summary>Records exceptions, with what helps to tell installations apart.</summary>
public interface ICrashReporter
{
    void LogException(Exception exception);

    void SetCustomKey(string key, string value);

    void SetUserId(string id);
}
