namespace Tolvane.Engine.Services;

/// <summary>Preferences that are kept in memory only.</summary>
public class MemoryPreferences : IPreferences
{
    /// <summary>Each value is a text or an integer.</summary>
    protected Dictionary<string, object> Entries { get; } = [];

    public bool HasKey(string key) => Entries.ContainsKey(key);

    public string GetString(string key) => Entries.GetValueOrDefault(key) as string ?? string.Empty;

    public int GetInt(string key) => Entries.GetValueOrDefault(key) as int? ?? 0;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    protected virtual void Set(string key, object value) => Entries[key] = value;
}
