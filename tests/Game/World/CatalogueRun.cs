/*
 * Builds a run around a few items written as JSON, and translates inventories to and from short
 * texts. The constructor loads the systems, fills the catalogue and starts the items system before
 * crafting. Tests then fill an inventory with Carrying, act on it, and compare the text from
 * Contents; both go through Slot, so a slot has the same name before and after.
 */
using Tolvane.Game.Gameplay.AssetsLoader;
using Tolvane.Game.Gameplay.Crafting;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Game.World;

/// <summary>A run with only a small catalogue, whose numbers nobody tunes.</summary>
/// <remarks>
/// An inventory is written as "slot:key*amount" words: 0 to 5 are the hotbar, 6 to 17 the backpack, H the helmet slot.
/// The word "full" fills all other slots of hotbar and backpack with junk, which is never written out.
/// </remarks>
internal sealed class CatalogueRun : TestRun
{
    /// <summary>
    /// Stacks end at 10, three wood make two pegs, and an axe with three wood becomes an adze. A
    /// cap becomes a helm at no further cost. Axe, adze, cap, helm and junk have no stack size.
    /// Many expected texts in the tests rest on these numbers.
    /// </summary>
    private const string SmallCatalogue = """
        {"key":"junk"},
        {"key":"wood","components":[{"type":"stackable_item","data":{"stack_size":10}}]},
        {"key":"peg","components":[
          {"type":"stackable_item","data":{"stack_size":10}},
          {"type":"craftable_inventory_item","data":{"amount":2,"required_items":[{"item":"wood","amount":3}]}}]},
        {"key":"nut","components":[{"type":"stackable_item","data":{"stack_size":10}},{"type":"food_item","data":{}}]},
        {"key":"axe","components":[
          {"type":"equippable_item","data":{}},{"type":"durability_item","data":{"durability":10}}]},
        {"key":"adze","components":[
          {"type":"durability_item","data":{"durability":20}},
          {"type":"upgradable_item","data":{"upgradable_from":"axe","required_items":[{"item":"wood","amount":3}]}}]},
        {"key":"cap","components":[
          {"type":"helmet_item","data":{}},{"type":"durability_item","data":{"durability":10}}]},
        {"key":"helm","components":[
          {"type":"helmet_item","data":{}},
          {"type":"upgradable_item","data":{"upgradable_from":"cap","required_items":[]}}]}
        """;

    /// <param name="items">The elements of the catalogue's list.</param>
    public CatalogueRun(string items = SmallCatalogue)
    {
        var (catalogue, crafting) = (new ItemsVariable(), new CraftingSystem());
        var system = new ItemsSystem(catalogue);
        Assets.Load(catalogue, system, crafting, Loader);
        // The items must be in place before the items system starts on the next line, and crafting
        // starts last because its recipes come from those items.
        catalogue.Value = Serializer.Deserialize($$"""{"items":[{{items}}]}""")!;
        // The task is kept and not awaited, so a catalogue that fails to load does not throw here;
        // a test can read the error from Loading.
        Loading = system.InitializeBase();
        crafting.InitializeBase();
    }

    public static JsonTextSerializerWithConverters<Items> Serializer { get; } = new(new ItemComponentConverter());

    /// <summary>The catalogue's start-up step, which is over.</summary>
    public Task Loading { get; }

    private static AssetsLoaderSystem Loader => new(
        new Dictionary<string, Sprite>(), new Dictionary<string, Template>(), new Dictionary<string, Template>());

    /// <summary>Reads "key*amount", or a key alone as one unit.</summary>
    public static ItemEntry Entry(string text) =>
        text.Split('*') is [var key, var amount] ? new(Match.Item(key), int.Parse(amount)) : new(Match.Item(text), 1);

    /// <summary>
    /// Words are applied from left to right, and "full" fills whatever is empty when it is reached,
    /// so it belongs at the end. Named entries are set straight into their slot, without topping up
    /// other stacks.
    /// </summary>
    public static Inventory Carrying(string contents)
    {
        var inventory = new Inventory();
        foreach (var word in contents.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split(':') is [var slot, var entry])
            {
                Slot(inventory, slot).SetItem(Entry(entry));
            }

            while (word == "full" && inventory.HasEmptySlot())
            {
                // Junk does not stack, so each unit uses up one empty slot and the loop comes to
                // an end.
                inventory.AddItem(Entry("junk"));
            }
        }

        return inventory;
    }

    /// <summary>
    /// The backpack is counted on from the hotbar, so "6" is the first backpack slot. A number past
    /// the last slot throws.
    /// </summary>
    public static InventorySlot Slot(Inventory inventory, string name) => name == "H"
        ? inventory.helmetInventorySlot
        : inventory.hotbar.inventorySlots.Concat(inventory.backpack.inventorySlots).ElementAt(int.Parse(name));

    /// <summary>
    /// Goes through the slots in a fixed order with the helmet last, so equal inventories give
    /// equal texts. A single unit has no amount: one axe in the third slot is "2:axe".
    /// </summary>
    public static string Contents(Inventory inventory) => string.Join(
        ' ',
        from name in Enumerable.Range(0, 18).Select(index => index.ToString()).Append("H")
        let entry = Slot(inventory, name).ItemEntry
        where entry != default && entry.Item?.key != "junk"
        select $"{name}:{entry.Item}{(entry.Amount == 1 ? string.Empty : $"*{entry.Amount}")}");

    public static int? Durability(InventorySlot slot) =>
        slot.GetData<DurabilityItemComponent, DurabilityItem>()?.currentDurability;
}
