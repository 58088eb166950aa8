using Tolvane.Content;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

namespace Tolvane.Tests.Game.Screens;

/// <summary>A user in front of a bare map, with the local player alone at its centre.</summary>
public abstract class PlayTest : IDisposable
{
    protected PlayTest()
    {
        User = new User(Play);

        // Long enough for the camera to arrive, and for the fists to be ready.
        Play.Pass(1);
    }

    protected Match Play { get; } = Match.Empty();

    protected User User { get; }

    protected PlayerData Player => Play.LocalPlayer;

    protected States States => Play.Assets.States;

    protected InventorySlot[] HotbarSlots => Player.Inventory().hotbar.inventorySlots;

    protected InventorySlot[] BackpackSlots => Player.Inventory().backpack.inventorySlots;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Play.Dispose();
    }

    protected static (string? Key, int Amount) Contents(InventorySlot slot) =>
        (slot.ItemEntry.Item?.key, slot.ItemEntry.Amount);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    protected static ItemEntry[] CostOf(string key) =>
        Match.Item(key).RequireComponent<CraftableItemComponent>().RequiredItems;

    protected void GiveCostOf(string key, int times = 1) =>
        Array.ForEach(CostOf(key), entry => Player.Given(entry.Item!.key, times * entry.Amount));

    /// <summary>Puts up a building of the player's own within reach, and opens it.</summary>
    protected T Open<T>(string key)
        where T : InteractableBuilding
    {
        var building = Play.Place(key, Player.Object.Position + new Vector2(0, 1.6f), Player).Object.Get<T>()!;
        Play.Until(OnScreen.Has<UI_InteractButton>);
        User.Tap(Key.E);
        return building;
    }
}
