namespace Tolvane.Tests.Support;

/// <summary>An empty folder that is removed again with all that is in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tolvane-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <returns>The file's path.</returns>
    public string Write(string name, string text)
    {
        File.WriteAllText(PathOf(name), text);
        return PathOf(name);
    }

    /// <summary>The file's text, also while it is being written; the empty text if there is no such file.</summary>
    public string Read(string name)
    {
        if (!File.Exists(PathOf(name)))
        {
            return string.Empty;
        }

        using var reader = new StreamReader(
            File.Open(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
