using Newtonsoft.Json;
using Tolvane.Game.Gameplay.AssetsLoader;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>An item that shows on the player while it is held or worn.</summary>
public abstract class EquippableItemComponentBase : InventoryItemComponent
{
    [JsonProperty("item_template")]
    public string? itemTemplate;

    public Template? ItemTemplate
    {
        get => string.IsNullOrEmpty(itemTemplate) ? null : AssetsLoaderSystem.Instance.LoadItemTemplate(itemTemplate);
        set => itemTemplate = AssetsLoaderSystem.Instance.GetItemTemplateName(value);
    }
}
