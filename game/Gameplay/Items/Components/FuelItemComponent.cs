using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Fuel for a furnace.</summary>
[ItemComponent("fuel_item")]
public sealed class FuelItemComponent : ItemComponentBase
{
    /// <summary>Fuel that is spent the moment it is lit would light the next unit, and so on down the stack.</summary>
    private const double ShortestFuel = 0.01;

    /// <summary>Seconds that one unit burns.</summary>
    [JsonProperty("fuel_duration")]
    public float fuelDuration;

    internal override void Check(RecordCheck check) =>
        check.Number(Member(nameof(fuelDuration)), fuelDuration, min: ShortestFuel);
}
