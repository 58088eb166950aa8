/*
 * Compares the game's state after a frame with what a sound match allows, and logs a mismatch
 * without stopping the run. AfterFrame checks the player count and the screen, then hands a share
 * of the players, and the local player, to Check, which goes on to their inventory slots.
 * Clock.Frame decides whose turn it is, so skipped frames mean skipped players.
 */
namespace Tolvane.Simulator.Observing;

/// <summary>Checks what must hold in any match, and logs an error for what does not.</summary>
internal sealed class Invariants(ILog log, bool hasLocalPlayer)
{
    private readonly PlayersSpawnerController _spawner = PlayersSpawnerController.Instance;
    private readonly Vector2 _halfMap = new Vector2(MapGenerator.Instance.Width, MapGenerator.Instance.Height) / 2;

    public void AfterFrame()
    {
        var local = LocalPlayerData.Instance.PlayerData.OrNone();
        var players = _spawner.Players;
        // A dead local player is missing from the list: of 30 players, 29 are expected until it is
        // back.
        var expected = _spawner.NumberOfPlayer - (hasLocalPlayer && local is null ? 1 : 0);
        if (players.Count != expected)
        {
            log.Error($"There are {players.Count} players, not {expected}.");
        }

        if (hasLocalPlayer && local is null && Screens.Current == Screens.Gameplay)
        {
            log.Error("The match is shown as if the local player were alive.");
        }

        // Each bot has its turn once a second, so that a thousand of them do not slow the run down.
        for (var i = (int)(Clock.Frame % Clock.FramesPerSecond); i < players.Count; i += Clock.FramesPerSecond)
        {
            Check(players[i]);
        }

        if (local is not null)
        {
            Check(local);
        }
    }

    public void Check(InventorySlot slot)
    {
        var (item, amount) = (slot.ItemEntry.Item, slot.ItemEntry.Amount);
        // An empty slot must hold 0, an item that does not stack exactly 1, and a stackable one
        // from 1 to its stack size.
        var (least, most) = item is null ? (0, 0) : (1, item.GetComponent<StackableItemComponent>()?.stackSize ?? 1);
        if (amount < least || amount > most)
        {
            log.Error($"A slot holds {amount} of {item?.key ?? "nothing"}.");
        }
    }

    private void Check(PlayerData player)
    {
        if (!player.Object.IsActiveInScene || player.PlayerHealth.Health <= 0)
        {
            log.Error($"{player.Name} is dead, but counts as a player.");
        }

        var position = player.Object.Position;
        // The map is centred on the origin, so a width of 100 allows x from -50 to 50. A NaN
        // position fails the comparison and is reported too.
        if (!Vector2.LessThanOrEqualAll(Vector2.Abs(position), _halfMap))
        {
            log.Error($"{player.Name} is off the map, at {position}.");
        }

        foreach (var slot in new InventorySlots(player.PlayerInventory.Inventory))
        {
            Check(slot);
        }
    }
}
