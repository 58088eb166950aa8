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

        // Every player's bare hands come from one pool of fists that punch, made as the first player wakes.
        var template when IsHeldAsFists(item) && template?.Prototype.Get<MeleeWeaponController>() is null =>
            template is null
                ? "names no \"item_template\" of hands that punch"
                : $"names the template \"{itemTemplate}\", which is not one of hands that punch",
        { Prototype: { } shown } when (shown.Get<ItemController>() is null) != this is HelmetItemComponent =>
            $"names the template \"{itemTemplate}\", which is for another kind of item",
        { Prototype: { } shown } => Lacking(item, itemTemplate!, shown),
        _ => null,
    };

    /// <summary>Whether this is the component through which the bare hands' template is found.</summary>
    private bool IsHeldAsFists(Item item) =>
        item.key == ItemKeys.Fists && item.Components.OfType<EquippableItemComponent>().FirstOrDefault() == this;
}
