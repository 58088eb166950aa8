using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A helmet.</summary>
[ItemComponent("helmet_item")]
public sealed class HelmetItemComponent : EquippableItemComponentBase
{
    /// <summary>The share of damage that it absorbs, 0 to 1.</summary>
    [JsonProperty("defence")]
    public float defence;

    internal override void Check(RecordCheck check)
    {
        base.Check(check);
        check.Number(Member(nameof(defence)), defence, max: 1);
    }
}
