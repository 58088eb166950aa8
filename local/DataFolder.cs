namespace Tolvane.Local;

/// <summary>The folder that holds the user's files. If it cannot be written, that is said once.</summary>
public sealed class DataFolder(string path, TextWriter console)
{
    private int _failures;

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    /// <summary>Hands the file's path to <paramref name="write"/>, whose failure does not stop the game.</summary>
    public void TryWrite(string fileName, Action<string> write)
    {
        try
        {
            Directory.CreateDirectory(path);
            write(PathOf(fileName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (Interlocked.Increment(ref _failures) == 1)
            {
                console.WriteLine($"Warning: cannot write to {path}, so changes may not be kept. {exception.Message}");
            }
        }
    }
}
