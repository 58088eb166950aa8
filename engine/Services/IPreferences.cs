namespace Tolvane.Engine.Services;

/// <summary>Small texts and integers that are kept by key from one run to the next.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    /// <summary>The empty text when the key holds none.</summary>
    string GetString(string key);

    /// <summary>0 when the key holds no integer.</summary>
    int GetInt(string key);

    void SetString(string key, string value);

    void SetInt(string key, int value);
}
