/*
 * Extends a weapon's damage and cooldown with the speed and lifetime of what it shoots.
 */
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A weapon that shoots: a bow or a cannon.</summary>
[ItemComponent("projectile_item")]
public sealed class ProjectileItemComponent : WeaponItemComponent
{
    [JsonProperty("projectile_speed")]
    public float projectileSpeed;

    [JsonProperty("projectile_lifetime")]
    public float projectileLifetime;

    internal override void Check(RecordCheck check)
    {
        base.Check(check);
        // Only the speed gets an upper limit here; damage and cooldown are checked by the base
        // call.
        check.Number(Member(nameof(projectileSpeed)), projectileSpeed, max: 1_000);
        check.Number(Member(nameof(projectileLifetime)), projectileLifetime);
    }
}
