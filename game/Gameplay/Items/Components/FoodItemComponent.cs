/*
 * Adds the health restored and the eating time to an equippable item, and checks both numbers.
 */
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Food: it restores health once it has been eaten for long enough.</summary>
[ItemComponent("food_item")]
public sealed class FoodItemComponent : EquippableItemComponent
{
    [JsonProperty("health_regeneration")]
    public int healthRegeneration;

    [JsonProperty("eat_duration")]
    public float eatDuration;

    internal override void Check(RecordCheck check)
    {
        // The base classes check nothing yet; the call keeps their members first if they come to.
        base.Check(check);
        check.Number(Member(nameof(healthRegeneration)), healthRegeneration);
        check.Number(Member(nameof(eatDuration)), eatDuration);
    }
}
