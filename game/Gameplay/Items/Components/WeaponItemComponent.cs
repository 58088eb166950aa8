/*
 * Holds the damage and cooldown of a weapon, and serves as the base of ProjectileItemComponent.
 */
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A weapon.</summary>
[ItemComponent("weapon_item")]
public class WeaponItemComponent : ItemComponentBase
{
    [JsonProperty("damage")]
    public int damage;

    /// <summary>Seconds between attacks.</summary>
    [JsonProperty("cooldown")]
    public float cooldown;

    /// <summary>
    /// An override in a derived kind has to call this, or damage and cooldown go unchecked.
    /// </summary>
    internal override void Check(RecordCheck check)
    {
        check.Number(Member(nameof(damage)), damage);
        check.Number(Member(nameof(cooldown)), cooldown);
    }
}
