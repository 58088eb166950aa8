/*
 * Checks one item and the values its components carry. The entry point makes a single RecordCheck
 * labelled with the item and passes it through the later steps, so what they test is tied to that
 * item and to a member name. Each component is matched by its class, and lists of item entries end
 * in a shared overload that goes through them one by one.
 */
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>What an item must hold for a match to be played with it.</summary>
internal static class ItemCheck
{
    /// <summary>Fuel that is spent the moment it is lit would light the next unit, and so on down the stack.</summary>
    private const double ShortestFuel = 0.01;

    public static void Validate(Item item)
    {
        // The item's name stands in for a missing key, because this label is built before the key
        // itself is checked.
        var check = new RecordCheck($"Item {item.key ?? item.itemName}");
        check.Present("key", item.key);
        foreach (var component in item.Components)
        {
            Validate(check.Present("data", component), check);
        }
    }

    private static void Validate(ItemComponentBase component, RecordCheck check)
    {
        // Tested apart from the switch, which runs just the first case that matches: a component
        // caught by these two tests still goes on to be matched there.
        if (component is CraftableItemComponent recipe)
        {
            Validate("required_items", recipe.requiredItems, check);
        }

        if (component is WeaponItemComponent weapon)
        {
            check.Number("damage", weapon.damage);
            check.Number("cooldown", weapon.cooldown);
        }

        // A component that fits no case leaves the switch without a further check.
        switch (component)
        {
            case CraftableInventoryItemComponent craftable:
                check.Number("amount", craftable.amount);
                break;
            case UpgradableItemComponent upgrade:
                check.Present("upgradable_from", upgrade.upgradableFrom);
                break;
            case StackableItemComponent stackable:
                check.Number("stack_size", stackable.stackSize, min: 1);
                break;
            case FoodItemComponent food:
                check.Number("health_regeneration", food.healthRegeneration);
                check.Number("eat_duration", food.eatDuration);
                break;
            case ResourceCollectItemComponent tool:
                // When the tool has no items, null goes on to Entries instead of failing here on
                // Values.
                foreach (var collect in check.Entries("items", tool.items?.Values))
                {
                    check.Number("multiplier", collect.multiplier);
                }

                break;
            case HelmetItemComponent helmet:
                check.Number("defence", helmet.defence, max: 1);
                break;
            case DurabilityItemComponent wear:
                check.Number("durability", wear.durability);
                break;
            case ProjectileItemComponent projectile:
                check.Number("projectile_speed", projectile.projectileSpeed, max: 1_000);
                check.Number("projectile_lifetime", projectile.projectileLifetime);
                break;
            case DestroyableMapObjectComponent destroyable:
                check.Number("health", destroyable.health);
                break;
            case ResourceMapObjectComponent resource:
                Validate("collect_items", resource.collectItems, check);
                break;
            case FuelItemComponent fuel:
                check.Number("fuel_duration", fuel.fuelDuration, min: ShortestFuel);
                break;
            case SmeltableItemComponent smeltable:
                check.Number("amount_needed", smeltable.amountNeeded);
                check.Number("smelting_duration", smeltable.smeltingDuration);
                // The single product is wrapped as a list of one to share the entry check, so its
                // members are named item_produced.item and item_produced.amount.
                Validate("item_produced", [check.Present("item_produced", smeltable.itemProduced)], check);
                break;
        }
    }

    private static void Validate(string member, SerializableItemEntry[]? entries, RecordCheck check)
    {
        foreach (var entry in check.Entries(member, entries))
        {
            // Takes ItemKey rather than Item, whose getter looks the key up in ItemsSystem and
            // throws when the loaded catalogue lacks it.
            check.Present($"{member}.item", entry.ItemKey);
            check.Number($"{member}.amount", entry.Amount);
        }
    }
}
