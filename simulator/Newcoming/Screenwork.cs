using Tolvane.Simulator.Monkeying;

namespace Tolvane.Simulator.Newcoming;

/// <summary>What the newcomer does in the windows, with clicks and drags at what it sees there.</summary>
internal sealed class Screenwork(Eyes eyes, Hands hands, InputQueue input, Belongings belongings, Recipes recipes)
{
    /// <summary>The frames between two clicks of someone who reads what they click.</summary>
    private const int Glance = 30;

    public const string Crafting = "crafting";
    public const string Furnace = "furnace";
    public const string Backpack = "backpack";
    public const string Placement = "placement";
    public const string RestartScreen = "restart";

    /// <summary>Whether the last attempt at something came off.</summary>
    public bool DidIt { get; private set; }

    /// <summary>Where the last building it placed stands.</summary>
    public Vector2 PlacedAt { get; private set; }

    private static string? Current => Screens.Current;

    public IEnumerable<int> CloseAll()
    {
        for (var tries = 0; tries < 4 && Current is not (Screens.Gameplay or RestartScreen or null); tries++)
        {
            var exit = Find(Antics.IsExit);
            foreach (var frames in exit is { } found ? Click(found) : [Glance])
            {
                yield return frames;
            }
        }
    }

    public IEnumerable<int> Restart()
    {
        // It reads how its life went first.
        yield return 3 * Glance;
        if (Find(control => control.Is<UI_RestartButton>()) is { } button)
        {
            foreach (var frames in Click(button))
            {
                yield return frames;
            }
        }
    }

    /// <summary>Opens the crafting window and reads every recipe on the first two tabs.</summary>
    public IEnumerable<int> Browse()
    {
        foreach (var tab in new[] { "Items", "Buildings", "Upgrades" })
        {
            foreach (var frames in OpenCrafting().Concat(ChooseTab(tab)))
            {
                yield return frames;
            }

            for (var scrolls = 0; scrolls < 3; scrolls++)
            {
                ReadRows();
                foreach (var frames in Scroll(-3))
                {
                    yield return frames;
                }
            }

            ReadRows();
        }

        foreach (var frames in CloseAll())
        {
            yield return frames;
        }
    }

    /// <summary>Opens a tab of the crafting window only to read it.</summary>
    public IEnumerable<int> Read(string tab)
    {
        foreach (var frames in OpenCrafting().Concat(ChooseTab(tab)))
        {
            yield return frames;
        }

        ReadRows();
        foreach (var frames in CloseAll())
        {
            yield return frames;
        }
    }

    /// <summary>Crafts, upgrades into or starts placing a thing, if its button can be pressed; tells whether it could.</summary>
    /// <param name="isOpen">Whether the crafting window is open already, as using a workbench opens it.</param>
    public IEnumerable<int> Make(Item result, string tab, bool isOpen = false)
    {
        DidIt = false;
        foreach (var frames in (isOpen ? [] : OpenCrafting()).Concat(ChooseTab(tab)))
        {
            yield return frames;
        }

        // It reads the list from its top.
        foreach (var frames in Scroll(10))
        {
            yield return frames;
        }

        for (var scrolls = 0; scrolls < 4 && Current == Crafting; scrolls++)
        {
            var row = ReadRows().FirstOrDefault(row => row.GetCraftingItem().Item == result);

            if (row is not null)
            {
                var button = Find(control => control.Object.GetInParents<UI_CraftingItemBase>() == row
                    && (control.Is<Button_CraftInventoryItem>() || control.Is<Button_UpgradeInventoryItem>()
                        || control.Is<Button_CraftBuilding>())
                    && IsLit(control));
                if (button is { } press)
                {
                    DidIt = true;
                    foreach (var frames in Click(press))
                    {
                        yield return frames;
                    }
                }

                break;
            }

            foreach (var frames in Scroll(-3))
            {
                yield return frames;
            }
        }

        if (Current == Placement)
        {
            foreach (var frames in Place())
            {
                yield return frames;
            }
        }

        foreach (var frames in CloseAll())
        {
            yield return frames;
        }
    }

    /// <summary>Opens the backpack, takes note of it, and moves gear out of it into the hotbar.</summary>
    public IEnumerable<int> CheckBackpack(bool closeAfter = true)
    {
        if (Current != Backpack && Find(control => control.Is<UIButton_ChangeState>() && Says(control, "Pack")) is
            { } open)
        {
            foreach (var frames in Click(open))
            {
                yield return frames;
            }
        }

        if (Current != Backpack)
        {
            yield break;
        }

        for (var moves = 0; moves < 3; moves++)
        {
            var gear = belongings.Backpack().FirstOrDefault(view => IsGear(view.InventorySlot));
            var room = belongings.Hotbar()
                .Where(view => !IsGear(view.InventorySlot))
                .OrderBy(view => view.InventorySlot?.IsEmpty() == false)
                .FirstOrDefault();
            if (gear is null || room is null)
            {
                break;
            }

            foreach (var frames in DragView(gear, room))
            {
                yield return frames;
            }
        }

        belongings.LookIntoBackpack();
        foreach (var frames in closeAfter ? CloseAll() : [])
        {
            yield return frames;
        }
    }

    /// <summary>At an open furnace: takes out what is done, and puts in material and fuel; tells whether it works on.</summary>
    /// <param name="ore">What to smelt, or none to only take out.</param>
    public IEnumerable<int> TendFurnace(Item? ore)
    {
        DidIt = false;
        if (Current != Furnace)
        {
            yield break;
        }

        foreach (var smelting in ItemsSystem.Instance.Items.Select(item => item.GetComponent<SmeltableItemComponent>()))
        {
            if (smelting is not null)
            {
                recipes.Read(smelting);
            }
        }

        var (fuel, material, output) = (FurnaceView<FuelFurnaceSlot>(), FurnaceView<MaterialFurnaceSlot>(),
            FurnaceView<SmeltedMaterialSlot>());
        if (output?.InventorySlot?.IsEmpty() == false && RoomFor(output.InventorySlot.ItemEntry.Item) is { } room)
        {
            foreach (var frames in DragView(output, room))
            {
                yield return frames;
            }
        }

        // Other material left in the furnace, too little to smelt, makes way for what is wanted now.
        if (ore is not null && material?.InventorySlot is { } left && !left.IsEmpty() && left.ItemEntry.Item != ore
            && RoomFor(left.ItemEntry.Item) is { } shelf)
        {
            foreach (var frames in DragView(material, shelf))
            {
                yield return frames;
            }
        }

        if (ore is not null && material?.InventorySlot is { } raw && (raw.IsEmpty() || raw.ItemEntry.Item == ore)
            && Carried(item => item == ore) is { } carriedOre)
        {
            foreach (var frames in DragView(carriedOre, material))
            {
                yield return frames;
            }
        }

        var wood = Carried(item => item.HasComponent<FuelItemComponent>());

        // It keeps some of its wood back, for it is wanted for crafting too.
        if (material?.InventorySlot?.IsEmpty() == false && fuel?.InventorySlot?.IsEmpty() == true && wood is not null)
        {
            if (wood.InventorySlot?.ItemEntry.Amount >= 8)
            {
                foreach (var frames in DoubleClick(wood))
                {
                    yield return frames;
                }

                wood = Carried(item => item.HasComponent<FuelItemComponent>(), smallest: true);
            }

            foreach (var frames in wood is null ? [] : DragView(wood, fuel))
            {
                yield return frames;
            }
        }

        // The furnace is still at work while it holds enough raw material for one more smelt.
        DidIt = material?.InventorySlot is { ItemEntry: { Item: { } rest, Amount: var amount } }
            && rest.GetComponent<SmeltableItemComponent>() is { } smelt && amount >= smelt.amountNeeded;
        belongings.LookIntoBackpack();
        foreach (var frames in CloseAll())
        {
            yield return frames;
        }
    }

    /// <summary>Whether the Use button shows, which it does near something that can be used.</summary>
    public bool CanUse => Find(control => control.Is<UI_InteractButton>()) is not null;

    /// <summary>Presses the key that uses what is nearest.</summary>
    public IEnumerable<int> Use() => hands.Hold(Key.E, 2).Append(Glance);

    public IEnumerable<int> Equip(Item item)
    {
        var view = belongings.Hotbar().FirstOrDefault(view => view.InventorySlot?.ItemEntry.Item == item);
        if (view?.InventorySlot is not { } slot || IsEquipped(slot))
        {
            yield break;
        }

        foreach (var frames in hands.Click(view.Object.Get<LayoutRect>()!.ScreenRect.Centre))
        {
            yield return frames;
        }
    }

    /// <summary>Puts away what is in hand, which leaves the fists.</summary>
    public IEnumerable<int> EmptyHands()
    {
        var view = belongings.Hotbar().FirstOrDefault(view => view.InventorySlot is { } slot && IsEquipped(slot));
        foreach (var frames in view is null ? [] : hands.Click(view.Object.Get<LayoutRect>()!.ScreenRect.Centre))
        {
            yield return frames;
        }
    }

    /// <summary>The outline round a hotbar slot shows what is in hand.</summary>
    public static bool IsEquipped(InventorySlot slot) =>
        LocalPlayerData.Instance.PlayerData.OrNone()?.PlayerInventory.Inventory.hotbar.equippedSlot == slot;

    public static Item? InHand() => LocalPlayerData.Instance.PlayerData.OrNone()?.PlayerInventory.Inventory.hotbar
        .equippedSlot?.ItemEntry.Item;

    private static bool IsGear(InventorySlot? slot) =>
        slot?.ItemEntry.Item is { } item && Notions.UseOf(item) is not Notions.Use.None;

    private static bool IsLit(Control control) => control.Object.Get<Button>() is not { Interactable: false };

    private static bool Says(Control control, string text) =>
        control.Object.GetAllInChildren<Label>().Any(label => label.Text == text);

    private Control? Find(Func<Control, bool> wanted) =>
        eyes.Controls().Where(wanted).Select(control => (Control?)control).FirstOrDefault();

    private IEnumerable<int> Click(Control control) => hands.Click(control.Pixel).Append(Glance);

    private IEnumerable<int> OpenCrafting()
    {
        if (Current != Crafting && Find(control => control.Is<UIButton_ChangeState>() && Says(control, "Craft")) is
            { } open)
        {
            foreach (var frames in Click(open))
            {
                yield return frames;
            }
        }
    }

    private IEnumerable<int> ChooseTab(string name)
    {
        if (Find(control => control.Is<Button_SubstateChanger>() && Says(control, name)) is { } tab)
        {
            foreach (var frames in Click(tab))
            {
                yield return frames;
            }
        }
    }

    /// <summary>The rows that can be read now, and what they say is remembered.</summary>
    private List<UI_CraftingItemBase> ReadRows()
    {
        List<UI_CraftingItemBase> rows = [];
        foreach (var row in eyes.Shown<UI_CraftingItemBase>())
        {
            if (row.Object.Get<LayoutRect>() is { } rect && Eyes.Reaches(rect.ScreenRect.Centre, row.Object))
            {
                recipes.Read(row.GetCraftingItem());
                rows.Add(row);
            }
        }

        return rows;
    }

    /// <summary>Turns the wheel over the list in sight: down for fewer notches than 0, up for more.</summary>
    private IEnumerable<int> Scroll(int notches)
    {
        if (eyes.Shown<ScrollList>().FirstOrDefault(list => list.Object.Get<LayoutRect>() is { } rect
                && Eyes.Reaches(rect.ScreenRect.Centre, list.Object)) is not { } list)
        {
            yield break;
        }

        input.MovePointer(list.Object.Get<LayoutRect>()!.ScreenRect.Centre);
        input.Scroll(notches);
        yield return Glance;
    }

    /// <summary>Drags the preview about until it fits, and confirms it; or gives up and cancels.</summary>
    private IEnumerable<int> Place()
    {
        var middle = Screen.Size / 2;
        for (var tries = 0; tries < 8 && Current == Placement; tries++)
        {
            yield return Glance;
            // The confirm button is greyed out while the building does not fit.
            if (Find(control => control.Is<UIButton_BuildingConfirm>() && IsLit(control)) is { } confirm)
            {
                PlacedAt = LocalPlayerBuildingSystem.Instance.BuildingBehaviour.Object.Position;
                foreach (var frames in Click(confirm))
                {
                    yield return frames;
                }

                yield break;
            }

            // Round the player, a little farther each time.
            var angle = tries * 2.4f;
            var reach = 60 + (tries * 14);
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            foreach (var frames in hands.Drag(middle + new Vector2(0, Screen.Height / 4), middle + way + new Vector2(0, Screen.Height / 4)))
            {
                yield return frames;
            }
        }

        DidIt = false;
    }

    private UI_InventorySlot? FurnaceView<T>()
        where T : InventorySlot => eyes.Shown<UI_InventorySlot>().FirstOrDefault(view => view.InventorySlot is T);

    /// <summary>A carried stack of what is wanted, the biggest or the smallest.</summary>
    private UI_InventorySlot? Carried(Func<Item, bool> wanted, bool smallest = false)
    {
        var views = belongings.Hotbar().Concat(belongings.Backpack())
            .Where(view => view.InventorySlot?.ItemEntry.Item is { } item && wanted(item));
        return smallest
            ? views.MinBy(view => view.InventorySlot!.ItemEntry.Amount)
            : views.MaxBy(view => view.InventorySlot!.ItemEntry.Amount);
    }

    /// <summary>A stack of the same thing to add to, or else an empty slot.</summary>
    private UI_InventorySlot? RoomFor(Item? item)
    {
        var views = belongings.Backpack().Concat(belongings.Hotbar()).ToList();
        return views.FirstOrDefault(view => view.InventorySlot?.ItemEntry.Item == item)
            ?? views.FirstOrDefault(view => view.InventorySlot?.IsEmpty() == true);
    }

    private IEnumerable<int> DragView(UI_InventorySlot from, UI_InventorySlot to) => hands
        .Drag(from.Object.Get<LayoutRect>()!.ScreenRect.Centre, to.Object.Get<LayoutRect>()!.ScreenRect.Centre)
        .Append(Glance);

    private IEnumerable<int> DoubleClick(UI_InventorySlot view) =>
        hands.Click(view.Object.Get<LayoutRect>()!.ScreenRect.Centre, times: 2).Append(Glance);
}
