/*
 * Condenses state into one number, so that two states can be compared cheaply. Of chains each
 * value into the hash of those before it, so the order of players and slots matters, whereas
 * OfContents adds up separate hashes, so it does not.
 */
namespace Tolvane.Simulator.Observing;

/// <summary>A 64-bit FNV-1a hash of the game's state, which is the same in every process.</summary>
internal readonly record struct Fingerprint(ulong Value)
{
    private const ulong Prime = 0x100000001b3;

    private static readonly Fingerprint Empty = new(0xcbf29ce484222325);

    public static Fingerprint Of(IEnumerable<PlayerData> players) => players.Aggregate(Empty, (hash, player) => hash
        .With(BitConverter.SingleToInt32Bits(player.Object.Position.X))
        .With(BitConverter.SingleToInt32Bits(player.Object.Position.Y))
        .With(player.PlayerHealth.Health)
        .With(player.PlayerScore.Score)
        .With(player.PlayerInventory.Inventory));

    /// <summary>Of how much there is of each item, so that moving things between slots does not change it.</summary>
    public static Fingerprint OfContents(Inventory inventory)
    {
        var sum = 0UL;
        foreach (var slot in new InventorySlots(inventory))
        {
            // Stacks of 3 and 2 add 5 times the key's hash, just as one stack of 5 does; an amount
            // of 0 adds nothing.
            sum += Empty.With(slot.ItemEntry.Item?.key ?? string.Empty).Value * (ulong)slot.ItemEntry.Amount;
        }

        return new Fingerprint(sum);
    }

    public override string ToString() => Value.ToString("x16");

    private Fingerprint With(Inventory inventory)
    {
        var hash = this;
        foreach (var slot in new InventorySlots(inventory))
        {
            hash = hash.With(slot.ItemEntry.Item?.key ?? string.Empty).With(slot.ItemEntry.Amount);
        }

        return hash;
    }

    private Fingerprint With(string text)
    {
        var hash = this;
        foreach (var character in text)
        {
            // A character widens to int here, so each one feeds four bytes into the hash.
            hash = hash.With(character);
        }

        return hash;
    }

    private Fingerprint With(int number)
    {
        var hash = Value;
        for (var shift = 0; shift < 32; shift += 8)
        {
            // The lowest byte goes first: 0x0102 enters as 2, 1, 0, 0, whatever the machine's byte
            // order.
            hash = (hash ^ (byte)(number >> shift)) * Prime;
        }

        return new Fingerprint(hash);
    }
}
