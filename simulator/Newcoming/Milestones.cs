/*
 * Turns game events and per-frame checks of the local player into the times at which a run first
 * reached certain steps. The constructor sorts the item catalogue into sets of tools, top upgrades
 * and bars, then subscribes to the host's events. Crafting steps arrive through those events,
 * while deaths and the first bar are found by polling in AfterFrame, so that must run after each
 * frame. Each time is set once and read through Times.
 */
using Tolvane.Simulator.Hosting;

namespace Tolvane.Simulator.Newcoming;

/// <summary>Times the local player's steps up from bare fists, from the game's events and its inventory.</summary>
/// <remarks>This is the measure, not the player: it may look at anything, and the player never reads it.</remarks>
internal sealed class Milestones
{
    private readonly long _startFrame = Clock.Frame;
    private readonly HashSet<Item> _tools;
    private readonly HashSet<Item> _topTier;
    private readonly HashSet<Item> _bars;
    /// <summary>
    /// Null means the step has not been reached; the times count seconds from construction.
    /// </summary>
    private double? _firstTool;
    private double? _workbench;
    private double? _furnace;
    private double? _firstBar;
    private double? _topTierAt;
    private double? _firstDeath;
    private int _deaths;
    private bool _wasAlive = true;

    public Milestones(HeadlessHost host)
    {
        var items = ItemsSystem.Instance;
        _tools = [.. items.Items.Where(item => IsTool(item, items.Fists))];
        _topTier = TopTier(items.Items);
        _bars = [.. items.Items
            .Select(item => item.GetComponent<SmeltableItemComponent>()?.itemProduced.Item)
            .OfType<Item>()
            .Where(product => !product.HasComponent<FoodItemComponent>())];
        host.EventLogged += OnEvent;
    }

    /// <summary>
    /// Counts simulated frames, not wall time: at 60 frames per second, 90 frames give 1.5.
    /// </summary>
    private double Seconds => Math.Round((double)(Clock.Frame - _startFrame) / Clock.FramesPerSecond, 1);

    public NewcomerTimes Times => new(_firstTool, _workbench, _furnace, _firstBar, _topTierAt, _deaths, _firstDeath);

    /// <summary>The items of the greatest depth of upgrades: made from something made from something, and so on.</summary>
    public static HashSet<Item> TopTier(IEnumerable<Item> catalogue)
    {
        // The limit ends the recursion even if upgrades form a loop.
        static int Depth(Item item, int limit) =>
            limit > 0 && item.GetComponent<UpgradableItemComponent>() is { } upgrade
                ? 1 + Depth(upgrade.UpgradableFrom, limit - 1)
                : 0;

        var items = catalogue.ToList();
        // With A upgraded to B and B to C, the depths are 0, 1 and 2, so only C is top; a shorter
        // chain's last item is left out.
        var depths = items.ToDictionary(item => item, item => Depth(item, items.Count));
        var top = depths.Values.DefaultIfEmpty(0).Max();
        // Without the check on top, a catalogue with no upgrades would count every item as top
        // tier.
        return [.. depths.Where(pair => pair.Value == top && top > 0).Select(pair => pair.Key)];
    }

    public void AfterFrame()
    {
        var player = LocalPlayerData.Instance.PlayerData.OrNone();
        // Only the change from present to absent counts, so a long absence is one death.
        if (player is null && _wasAlive)
        {
            _deaths++;
            _firstDeath ??= Seconds;
        }

        _wasAlive = player is not null;
        if (_firstBar is null && player?.PlayerInventory.Inventory is { } inventory
            && _bars.Any(bar => inventory.GetItemsAmount(bar) > 0))
        {
            _firstBar = Seconds;
        }
    }

    /// <summary>A tool gathers some resource at a greater rate than bare fists do.</summary>
    private static bool IsTool(Item item, Item fists)
    {
        var bare = fists.GetComponent<ResourceCollectItemComponent>()?.items ?? [];
        // A resource that fists cannot gather counts as rate 0, so any positive multiplier
        // qualifies.
        return item != fists && item.GetComponent<ResourceCollectItemComponent>() is { } tool
            && tool.items.Any(pair => pair.Value.multiplier > (bare.GetValueOrDefault(pair.Key)?.multiplier ?? 0));
    }

    private void OnEvent(string name, string? key)
    {
        if (key is null || LocalPlayerData.Instance.PlayerData.OrNone() is null)
        {
            return;
        }

        var item = ItemsSystem.Instance.Items.FirstOrDefault(each => each.key == key);
        if (name == "craft_inventory_item" && item is not null)
        {
            // A craft outside the set assigns null, which leaves the step open for a later one.
            _firstTool ??= _tools.Contains(item) ? Seconds : null;
            _topTierAt ??= _topTier.Contains(item) ? Seconds : null;
        }
        else if (name == "craft_building")
        {
            _workbench ??= key == "workbench" ? Seconds : null;
            _furnace ??= key == "furnace" ? Seconds : null;
        }
    }
}
