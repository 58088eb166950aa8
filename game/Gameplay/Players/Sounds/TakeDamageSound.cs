using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Players.Sounds;

/// <summary>Lets a player be heard when it is hurt; the local player has a voice of its own.</summary>
public sealed class TakeDamageSound(AudioDataSpatial takeDamageLocalSound, AudioDataSpatial takeDamageSound)
    : ComponentGetter<PlayerHealth>
{
    private readonly AudioDataSpatial _takeDamageLocalSound = takeDamageLocalSound;
    private readonly AudioDataSpatial _takeDamageSound = takeDamageSound;

    protected override void OnEnabled() => _component.OnTakeDamage += OnTakeDamage;

    protected override void OnDisabled() => _component.OnTakeDamage -= OnTakeDamage;

    private void OnTakeDamage(PlayerData? damager) =>
        (LocalPlayerData.Instance.Is(_component.PlayerData) ? _takeDamageLocalSound : _takeDamageSound)
            .Play(Object.Position);
}
