/*
 * Each frame compares the local player's share of health with the last one and sets the overlay's
 * opacity to the stronger of a fading flash and a throb.
 */
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Content.Screens;

/// <summary>Reddens the screen's edges when the local player is hurt, and throbs while little health is left.</summary>
internal sealed class Pain : ComponentGetter<Image>, IFrameListener
{
    private const float FadeSeconds = 0.5f;
    private const float ThrobSeconds = 1.1f;
    private const float LowShare = 0.35f;

    /// <summary>
    /// Negative infinity makes the flash negative until the first hurt, so nothing shows at the
    /// start.
    /// </summary>
    private double _hurtAt = double.NegativeInfinity;
    private float _share;

    public void OnFrame()
    {
        var health = LocalPlayerData.Instance.PlayerData.OrNone()?.PlayerHealth;
        // Without a player the share counts as full, so a missing player causes no flash.
        var share = health is null ? 1 : (float)health.Health / health.MaxHealth;
        if (share < _share)
        {
            _hurtAt = Clock.Now;
        }

        _share = share;
        // Starts at 0.8, is 0.4 after a quarter of a second and drops below zero after half a
        // second, where the throb's 0 or more wins.
        var flash = 0.8 * (1 - ((Clock.Now - _hurtAt) / FadeSeconds));
        var throb = share < LowShare ? 0.45 + (0.15 * Math.Sin(Clock.Now / ThrobSeconds * Math.Tau)) : 0;
        _component.Color = Color.White with { A = (float)Math.Max(flash, throb) };
        _component.Enabled = _component.Color.A > 0;
    }
}
