/*
 * Keeps preferences in memory and writes them to a JSON file a quarter of a second after the first
 * unsaved change, and on disposal if anything is still unsaved. Set marks the change and arms the
 * timer; Save then copies the entries under one lock and writes them under another, so a slow disk
 * does not hold up Set. The constructor loads the file straight into Entries, which does not count
 * as a change.
 */
using System.Text;
using System.Text.Json;

namespace Tolvane.Local;

/// <summary>Preferences that are saved to a file soon after a change, away from the frame loop, and at exit.</summary>
public sealed class FilePreferences : MemoryPreferences, IDisposable
{
    public const string FileName = "preferences.json";

    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.25);

    private readonly DataFolder _folder;
    private readonly Timer _saveTimer;
    private readonly Lock _changing = new();
    /// <summary>
    /// Taken before _changing, never while holding it, and kept through the write, so that an older
    /// copy cannot land on top of a newer one.
    /// </summary>
    private readonly Lock _saving = new();
    private bool _changed;

    public FilePreferences(DataFolder folder, ILog log)
    {
        _folder = folder;
        _saveTimer = new Timer(_ => Save());
        Load(log);
    }

    public void Dispose()
    {
        _saveTimer.Dispose();
        Save();
    }

    protected override void Set(string key, object value)
    {
        lock (_changing)
        {
            base.Set(key, value);

            // Counted from the first change, so that a stream of changes cannot put the save off.
            if (!_changed)
            {
                _changed = true;
                _saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
            }
        }
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => throw new InvalidDataException("It holds a value that is neither a text nor an integer."),
    };

    /// <summary>Whenever the process dies, the file is whole: either the old one or the new.</summary>
    private static void Replace(string path, string text)
    {
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            // Forced to disk before the move, or a power cut could leave the final name on data
            // that was never written.
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private void Load(ILog log)
    {
        var path = _folder.PathOf(FileName);
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            using var stream = File.OpenRead(path);
            foreach (var (key, value) in JsonObjectText.Read(stream, ReadValue))
            {
                // Read returns only once the whole object is converted, so a damaged file leaves
                // no half-loaded entries.
                Entries[key] = value;
            }
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} is damaged, and is set aside as {FileName}.damaged. {failure.Message}");
            _folder.TryWrite(FileName, damaged => File.Move(damaged, damaged + ".damaged", overwrite: true));
        }
    }

    private void Save()
    {
        lock (_saving)
        {
            if (TakeChanges() is { } entries)
            {
                _folder.TryWrite(FileName, path => Replace(path, JsonObjectText.Write(entries, indented: true)));
            }
        }
    }

    private Dictionary<string, object>? TakeChanges()
    {
        lock (_changing)
        {
            // A copy, because Set may alter Entries while the file is being written; null tells
            // Save that there is nothing to do. Clearing the flag lets the next Set arm the timer
            // again.
            var entries = _changed ? new Dictionary<string, object>(Entries) : null;
            _changed = false;
            return entries;
        }
    }
}
