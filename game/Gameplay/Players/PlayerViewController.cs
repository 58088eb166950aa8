/*
 * Picks the player to follow and tells listeners through OnPlayerDataChanged. CheckPlayer makes
 * the choice anew whenever the local player data changes, and callers can also run it themselves.
 * Setting CurrentPlayer directly replaces the choice until the next check.
 */
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>The player that the camera and the screens follow: the local player, or else the first one.</summary>
public sealed class PlayerViewController(LocalPlayerData localPlayerData) : AssetSingleton<PlayerViewController>
{
    private readonly LocalPlayerData _localPlayerData = localPlayerData;
    private PlayerData? _playerData;

    public event Action? OnPlayerDataChanged;

    public bool IsSpectating { get; private set; }

    public PlayerData? CurrentPlayer
    {
        get => _playerData.OrNone();
        set
        {
            _playerData = value;
            // Raised on each set, even with the same player, so a listener must cope with a
            // repeat.
            OnPlayerDataChanged.Fire();
        }
    }

    public void Initialize() => CheckPlayer();

    public void CheckPlayer()
    {
        // Set before CurrentPlayer, whose setter raises the event, so that listeners already read
        // the right flag.
        IsSpectating = _localPlayerData.PlayerData is null;
        CurrentPlayer = _localPlayerData.PlayerData ?? GetFirstPlayer();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _localPlayerData.OnLocalPlayerDataChanged += CheckPlayer;
    }

    protected override void OnDisabled() => _localPlayerData.OnLocalPlayerDataChanged -= CheckPlayer;

    private static PlayerData? GetFirstPlayer() =>
        PlayersSpawnerController.Instance.Players.Find(player => player.Exists());
}
