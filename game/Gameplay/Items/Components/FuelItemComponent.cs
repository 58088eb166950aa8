using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Fuel for a furnace.</summary>
[ItemComponent("fuel_item")]
public sealed class FuelItemComponent : ItemComponentBase
{
    /// <summary>Seconds that one unit burns.</summary>
    [JsonProperty("fuel_duration")]
    public float fuelDuration;
}
