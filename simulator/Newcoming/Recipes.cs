namespace Tolvane.Simulator.Newcoming;

/// <summary>The recipes that the newcomer has read in the crafting and furnace windows, and remembers.</summary>
internal sealed class Recipes
{
    private readonly Dictionary<Item, CraftableItemComponent> _read = [];
    private readonly Dictionary<Item, SmeltableItemComponent> _smelting = [];

    public IEnumerable<CraftableItemComponent> All => _read.Values;

    /// <summary>A row shows its result's name and what it costs, and that is what is kept.</summary>
    public void Read(CraftableItemComponent recipe) => _read[recipe.Item] = recipe;

    /// <summary>The furnace window shows, for each thing it smelts, how much of it makes what.</summary>
    public void Read(SmeltableItemComponent smelting) => _smelting[smelting.itemProduced.Item] = smelting;

    public CraftableItemComponent? For(Item result) => _read.GetValueOrDefault(result);

    /// <summary>What a furnace makes this from, and how much of it one takes; none before a furnace was opened.</summary>
    public SmeltableItemComponent? SmeltingOf(Item product) => _smelting.GetValueOrDefault(product);

    /// <summary>Something that is smelted rather than gathered, once a furnace has shown it.</summary>
    public bool IsSmelted(Item item) => _smelting.ContainsKey(item);

    public bool HasSeenFurnace => _smelting.Count > 0;
}
