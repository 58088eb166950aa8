using System.Text;

namespace Tolvane.Local;

/// <summary>A file of entries that stays small: when full, it replaces its ".old" twin and starts afresh.</summary>
public sealed class RollingFile(DataFolder folder, string name)
{
    public const int MaxBytes = 1 << 20;

    public void Append(string entry) => folder.TryWrite(name, path =>
    {
        var bytes = Encoding.UTF8.GetBytes(entry + "\n");
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > MaxBytes)
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        stream.Write(bytes);
    });

    /// <summary>Cuts a text of unknown length, so that one entry cannot fill the file.</summary>
    internal static string Shorten(string text, int length) => text.Length <= length ? text : text[..length] + "...";
}
