/*
 * Reads the health of a placed object and checks it under "health", the name that Member finds in
 * the field's JsonProperty attribute.
 */
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Gives the placed object hit points.</summary>
[ItemComponent("destroyable_map_object")]
public sealed class DestroyableMapObjectComponent : ItemComponentBase
{
    [JsonProperty("health")]
    public int health;

    internal override void Check(RecordCheck check)
    {
        check.Number(Member(nameof(health)), health);
    }
}
