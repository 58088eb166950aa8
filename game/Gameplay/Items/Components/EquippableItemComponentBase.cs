using Newtonsoft.Json;
using Tolvane.Game.Gameplay.AssetsLoader;
using Tolvane.Game.Gameplay.Players.Items;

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

    /// <summary>A helmet is drawn on the head; anything else is held, and used through its controller.</summary>
    internal override string? TemplateFault(Item item) => ItemTemplate switch
    {
        null when !string.IsNullOrEmpty(itemTemplate) => $"names the unknown template \"{itemTemplate}\"",
        { Prototype: { } shown } when (shown.Get<ItemController>() is null) != this is HelmetItemComponent =>
            $"names the template \"{itemTemplate}\", which is for another kind of item",
        _ => null,
    };
}
