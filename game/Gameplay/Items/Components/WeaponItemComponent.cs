using Newtonsoft.Json;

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
}
