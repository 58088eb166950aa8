/*
 * Follows the player's health while enabled. A hit replays one flush and one emitter, whereas a
 * death spawns separate remains for the body and the owned buildings, each only where the camera
 * is near enough.
 */
namespace Tolvane.Content.Effects;

/// <summary>Makes a hit on a player show as a red flush and sparks, and its end and its base's as dust.</summary>
internal sealed class HurtLook(SpriteView body, SpriteView flush, ParticleEmitter sparks)
    : ComponentGetter<PlayerHealth>
{
    /// <summary>
    /// Built at the first visible hit and then reused; each play starts again from 0.75.
    /// </summary>
    private Tween Flushing => field ??= flush.TweenOpacity(0, 0.25f).From(0.75f).Eased(Ease.In).LinkTo(Object);

    protected override void OnEnabled()
    {
        _component.OnTakeDamage += ShowHit;
        _component.OnPlayerDied += ShowFall;
    }

    protected override void OnDisabled()
    {
        _component.OnTakeDamage -= ShowHit;
        _component.OnPlayerDied -= ShowFall;
    }

    private void ShowHit(PlayerData? attacker)
    {
        if (EffectVisibility.CanSee(Object))
        {
            sparks.Play();
            Flushing.Play();
        }
    }

    private void ShowFall()
    {
        if (EffectVisibility.CanSee(Object))
        {
            DestructionEffects.Fallen(body).Spawn();
        }

        // Tested building by building, since a base can be in view when its owner falls far away.
        foreach (var building in _component.PlayerData.OwnedBuildings)
        {
            if (EffectVisibility.CanSee(building.Object))
            {
                DestructionEffects.Abandoned(building).Spawn();
            }
        }
    }
}
