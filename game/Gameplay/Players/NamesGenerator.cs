/*
 * Splits a text into names, one a line, and draws from them at random; until ReadNames has run,
 * each draw gives a numbered name.
 */
namespace Tolvane.Game.Gameplay.Players;

/// <summary>Names the bots, and a local player who gave no name.</summary>
public sealed class NamesGenerator(string namesTextAsset, float unnamedChance) : AssetSingleton<NamesGenerator>
{
    private readonly string _namesTextAsset = namesTextAsset;
    private readonly float _unnamedChance = unnamedChance;
    private string[] _names = [];

    public void Initialize() => ReadNames();

    public void ReadNames() => _names = _namesTextAsset.Split(
        ['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// The empty check keeps the draw from indexing an array without entries; the same name can
    /// come up twice.
    /// </summary>
    public string GetRandomName() =>
        Rng.Value < _unnamedChance || _names.Length == 0 ? GetPlayerName() : _names[Rng.Range(0, _names.Length)];

    public string GetPlayerName() => $"Player#{Rng.Range(0, 10000)}";
}
