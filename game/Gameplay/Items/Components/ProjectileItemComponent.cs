using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A weapon that shoots: a bow or a cannon.</summary>
[ItemComponent("projectile_item")]
public sealed class ProjectileItemComponent : WeaponItemComponent
{
    [JsonProperty("projectile_speed")]
    public float projectileSpeed;

    [JsonProperty("projectile_lifetime")]
    public float projectileLifetime;
}
