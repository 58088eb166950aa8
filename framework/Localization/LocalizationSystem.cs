using Tolvane.Framework.Core.Systems;

namespace Tolvane.Framework.Localization;

/// <summary>The table of texts by key.</summary>
public sealed class LocalizationSystem(Dictionary<string, string> texts) : AssetSingleton<LocalizationSystem>
{
    private readonly Dictionary<string, string> _texts = texts;

    /// <summary>The text of this key, or the key itself when the table has none.</summary>
    public string Localize(string key) => _texts.GetValueOrDefault(key, key);

    [Uncalled("For tools that list the texts to translate.")]
    public IEnumerable<string> GetKeys() => _texts.Keys;
}
