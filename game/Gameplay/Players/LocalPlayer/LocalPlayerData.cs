namespace Tolvane.Game.Gameplay.Players.LocalPlayer;

/// <summary>Knows which player is the local one.</summary>
public sealed class LocalPlayerData : AssetSingleton<LocalPlayerData>
{
    private PlayerData? _playerData;

    /// <summary>Raised at every spawn of a local player, but not at its death.</summary>
    public event Action? OnLocalPlayerDataChanged;

    /// <summary>None before the first spawn, and from a death until the restart.</summary>
    public PlayerData? PlayerData => _playerData.OrNone();

    /// <summary>Whether this is the local player. Nobody is while there is none.</summary>
    public bool Is(PlayerData? player) => player.Exists() && player == _playerData;

    public void SetPlayerData(PlayerData playerData)
    {
        _playerData = playerData;
        OnLocalPlayerDataChanged.Fire();
    }
}
