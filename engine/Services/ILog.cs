namespace Tolvane.Engine.Services;

/// <summary>Where the engine's log goes.</summary>
public interface ILog
{
    void Info(string message);

    void Error(string message);

    void Exception(Exception exception);
}
