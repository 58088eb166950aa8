/*
 * Plays the match towards a given item or building by gathering, smelting and crafting whatever it
 * costs. Make and PrepareToBuild hand a list of costs to Collect, which picks Smelt, Make or
 * Gather for the first entry still missing. Smelt and Make call Collect again for their own
 * ingredients, so the recursion runs down to resources gathered from the map. Recipes that need a
 * workbench or a furnace rely on the player already owning exactly one, because Use looks it up
 * but does not build it.
 */
using Tolvane.Content;
using Tolvane.Engine.Physics;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Buildings.UI;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Tests.Game.Screens;

/// <summary>Works for what an item costs. It looks at the match as it likes, but only acts as a user can.</summary>
internal sealed class Climber(Match match, User user)
{
    private PlayerData Player => match.LocalPlayer;

    private Inventory Carried => Player.Inventory();

    /// <summary>
    /// The hotbar comes first, so EmptySlot prefers it. The helmet slot is left out. The list is
    /// built anew on each access and thus reflects the last drag.
    /// </summary>
    private IEnumerable<InventorySlot> Slots => [.. Carried.hotbar.inventorySlots, .. Carried.backpack.inventorySlots];

    private InventorySlot EmptySlot => Slots.First(slot => slot.IsEmpty());

    public InventorySlot SlotOf(string key) =>
        Slots.Where(slot => slot.ItemEntry.Item?.key == key).MaxBy(slot => slot.ItemEntry.Amount)!;

    public void Make(string key)
    {
        var recipe = Match.Item(key).RequireComponent<CraftableItemComponent>();
        var source = (recipe as UpgradableItemComponent)?.UpgradableFrom;
        // An upgrade consumes the item it starts from, so that item is collected as one more part
        // of the cost.
        Collect([.. recipe.RequiredItems, .. source is null ? [] : new[] { new ItemEntry(source, 1) }]);
        if (recipe.workbenchNeeded)
        {
            Use<WorkbenchBehaviour>();
        }

        user.Order(key);
        user.Click("Close Crafting");
        Assert.True(Carried.ContainsItem(new ItemEntry(Match.Item(key), 1)), $"No {key} came of it.");
    }

    /// <summary>Collects the cost of all these buildings, and goes to stand in the middle of a clearing.</summary>
    public void PrepareToBuild(params string[] keys)
    {
        // Amounts are summed per item because Collect checks each entry by itself: two separate
        // entries of 5 wood would both be met by the same 5.
        Collect([.. keys
            .SelectMany(key => Match.Item(key).RequireComponent<CraftableItemComponent>().RequiredItems)
            .GroupBy(entry => entry.Item, (item, all) => new ItemEntry(item, all.Sum(entry => entry.Amount)))]);

        // What was felled last has yet to grow back somewhere.
        match.Pass(3);
        var spots = Enumerable.Range(-16, 33).SelectMany(_ => Enumerable.Range(-16, 33), (x, y) => new Vector2(x, y));
        // Takes the nearest whole-numbered spot within 16 of the centre on either axis that has no
        // obstacle within 4. If there is none, MinBy throws.
        user.WalkTo(spots
            .Where(spot => !PhysicsQueries.AnyInCircle(spot, 4, Layers.Obstacles))
            .MinBy(spot => Vector2.Distance(spot, Player.Object.Position)));
    }

    /// <summary>
    /// Expects the cost to be carried already. The new building is looked for at the end of
    /// OwnedBuildings.
    /// </summary>
    public void Place(string key, Vector2 offset)
    {
        user.Order(key);
        user.DragPreviewTo(Player.Object.Position + offset);
        user.Click<UIButton_BuildingConfirm>();
        Assert.Equal(key, Player.OwnedBuildings[^1].Item.key);
        Assert.Equal(match.Assets.States.Gameplay, OnScreen.State);
    }

    public void Build(string key)
    {
        PrepareToBuild(key);
        Place(key, new Vector2(0, 1.6f));
    }

    public T Use<T>()
        where T : InteractableBuilding
    {
        // Single throws unless the player owns exactly one building of this type, so a missing or
        // second one shows up here.
        var building = Player.OwnedBuildings.Select(owned => owned.Object.Get<T>()).OfType<T>().Single();
        user.WalkTo(building.Object.Position, within: 1.6f);
        user.Tap(Key.E);
        return building;
    }

    /// <summary>Takes a slot's item in hand, by way of the hotbar; with no slot, the hands are emptied.</summary>
    public void Wield(InventorySlot? slot)
    {
        if (slot is not null && !Carried.hotbar.inventorySlots.Contains(slot))
        {
            user.Click("Open backpack");
            // Arguments are evaluated from left to right: the drag starts at the old slot, and
            // from then on the variable means the last hotbar slot, which is the one to equip.
            user.Drag(slot, slot = Carried.hotbar.inventorySlots[^1]);
            user.Click("Close Backpack");
        }

        // Clicking an equipped slot empties the hands, so nothing is clicked if the right one is
        // already in use. With a null slot, the equipped one is clicked for that very effect.
        if (Carried.hotbar.equippedSlot != slot)
        {
            user.Click(OnScreen.ViewOf(slot ?? Carried.hotbar.equippedSlot!));
        }
    }

    private static float Yield(Item? tool, Item resource) =>
        tool?.GetComponent<ResourceCollectItemComponent>()?.items.GetValueOrDefault(resource.key)?.multiplier ?? 0;

    /// <summary>Goes round until all is there at once: smelting burns wood, and gathering wears tools out.</summary>
    private void Collect(ItemEntry[] wanted)
    {
        // The search starts from the first entry after each step, since work on one entry may use
        // up another. FirstOrDefault yields null once nothing is missing, which ends the loop.
        while (wanted.FirstOrDefault(entry => !Carried.ContainsItem(entry)) is { Item: { } item } missing)
        {
            Assert.True(Clock.Now < 3600, $"An hour has passed, and there is still too little {item.key}.");
            var raw = ItemsSystem.Instance.Items.FirstOrDefault(
                each => each.GetComponent<SmeltableItemComponent>()?.itemProduced.Item == item);
            if (raw is not null)
            {
                // Smelt takes the shortfall, for example 3 when 5 are wanted and 2 carried,
                // whereas Gather takes the total because it waits for the count carried.
                Smelt(raw, missing.Amount - Player.Count(item.key));
            }
            else if (item.GetComponent<CraftableItemComponent>() is not null)
            {
                Make(item.key);
            }
            else
            {
                Gather(item, missing.Amount);
            }
        }
    }

    private void Gather(Item resource, int amount)
    {
        var source = Scene.Objects
            .Select(each => each.Get<HittableMapObjectBehaviour>())
            .Where(each => each?.Item.GetComponent<ResourceMapObjectComponent>() is { } yields
                && yields.collectItems.Any(entry => entry.Item == resource))
            .MinBy(each => Vector2.Distance(each!.Object.Position, Player.Object.Position))!;
        // Without a tool that beats bare fists, MaxBy returns null and Wield empties the hands.
        var tool = Slots
            .Where(slot => Yield(slot.ItemEntry.Item, resource) > Yield(ItemsSystem.Instance.Fists, resource))
            .MaxBy(slot => Yield(slot.ItemEntry.Item, resource));
        Wield(tool);
        user.WalkTo(source.Object.Position, within: source.Object.Get<CircleCollider>()!.Radius + 0.8f);
        user.Attack(source.Object.Position);
        // Stops early if the source is used up. Collect then finds the item still missing and
        // calls again for another source.
        match.Until(() => Player.Count(resource.key) >= amount || !source.Exists(), seconds: 60);
        user.Release();
    }

    private void Smelt(Item raw, int amount)
    {
        var (recipe, wood) = (raw.RequireComponent<SmeltableItemComponent>(), Match.Item("wood"));
        var seconds = amount * (recipe.smeltingDuration + 0.2f);
        // Rounds down and adds one, so there is at least one log: 10 seconds at 4 a log gives 3,
        // and an exact 8 seconds also gives 3.
        var logs = (int)(seconds / wood.RequireComponent<FuelItemComponent>().fuelDuration) + 1;
        Collect([new ItemEntry(raw, amount * recipe.amountNeeded), new ItemEntry(wood, logs)]);

        var furnace = Use<FurnaceBehaviour>();
        user.Drag(SlotOf(raw.key), furnace.MaterialSlot);
        user.Drag(SlotOf("wood"), furnace.FuelSlot);
        match.Until(() => furnace.SmeltedMaterialSlot.ItemEntry.Amount >= amount, seconds);
        // Leftover material and fuel are taken out along with the product. EmptySlot is evaluated
        // for each drag, as the previous one has filled a slot.
        foreach (var slot in furnace.GetInventorySlots().Where(slot => !slot.IsEmpty()))
        {
            user.Drag(slot, EmptySlot);
        }

        user.Click("Close Furnace");
    }
}
