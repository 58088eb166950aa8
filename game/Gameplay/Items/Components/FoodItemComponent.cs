using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Food: it restores health once it has been eaten for long enough.</summary>
[ItemComponent("food_item")]
public sealed class FoodItemComponent : EquippableItemComponent
{
    [JsonProperty("health_regeneration")]
    public int healthRegeneration;

    [JsonProperty("eat_duration")]
    public float eatDuration;
}
