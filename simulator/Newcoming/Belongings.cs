using Tolvane.Simulator.Monkeying;

namespace Tolvane.Simulator.Newcoming;

/// <summary>What the newcomer believes it carries: the hotbar, which is always in sight, and the backpack as last seen.</summary>
internal sealed class Belongings(Eyes eyes)
{
    private readonly Dictionary<Item, int> _inBackpack = [];

    /// <summary>When the backpack was last seen open, in game seconds; it may have filled up since.</summary>
    public double BackpackSeenAt { get; private set; } = double.NegativeInfinity;

    /// <summary>The hotbar's slot views, in order.</summary>
    public List<UI_InventorySlot> Hotbar() =>
        [.. eyes.Shown<UI_InventorySlot>().Where(view => view.Object.GetInParents<UI_InventoryHotbar>() is not null)];

    /// <summary>The backpack's slot views, while it is open.</summary>
    public List<UI_InventorySlot> Backpack() =>
        [.. eyes.Shown<UI_InventorySlot>().Where(view => view.Object.GetInParents<UI_InventoryBackpack>() is not null)];

    public int Count(Item? item) =>
        Hotbar().Sum(view => view.InventorySlot?.ItemEntry is { Item: var held, Amount: var amount } && held == item
            ? amount
            : 0)
        + (item is null ? 0 : _inBackpack.GetValueOrDefault(item));

    public IEnumerable<Item> Known()
    {
        var inHotbar = Hotbar().Select(view => view.InventorySlot?.ItemEntry.Item).OfType<Item>();
        return inHotbar.Concat(_inBackpack.Keys).Distinct();
    }

    public bool Has(Item item) => Count(item) > 0;

    /// <summary>The best thing it carries for a use, by the material its name gives.</summary>
    public Item? Best(Notions.Use use) =>
        Known().Where(item => Notions.UseOf(item) == use).MaxBy(Notions.Tier);

    /// <summary>Takes note of the backpack, which must be open.</summary>
    public void LookIntoBackpack()
    {
        _inBackpack.Clear();
        foreach (var view in Backpack())
        {
            if (view.InventorySlot?.ItemEntry is { Item: { } item, Amount: var amount })
            {
                _inBackpack[item] = _inBackpack.GetValueOrDefault(item) + amount;
            }
        }

        BackpackSeenAt = Clock.Now;
    }

    /// <summary>After a death one comes back with nothing.</summary>
    public void Forget()
    {
        _inBackpack.Clear();
        BackpackSeenAt = Clock.Now;
    }
}
