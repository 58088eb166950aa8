/*
 * Guards the rule that sounds, particles and shaking never alter the course of a match. Play runs
 * a match from a fixed seed, calls an action before every step and describes the players at the
 * end. Two runs with equal descriptions count as the same match, so an effect that drew from the
 * match's random numbers would show up as a difference.
 */
using Tolvane.Framework.Audio;
using Tolvane.Game.Gameplay.Inventories;

namespace Tolvane.Tests.Content;

public sealed class LooksTests
{
    [Fact]
    public void A_seed_plays_the_same_match_however_much_its_looks_draw()
    {
        var plain = Play(_ => { });

        // A burst again from every emitter, every sound played once more and a player shaken, four times a second.
        Assert.Equal(plain, Play(match =>
        {
            if (Clock.Frame % 15 != 0)
            {
                return;
            }

            foreach (var emitter in Scene.Objects.Select(found => found.Get<ParticleEmitter>()).OfType<ParticleEmitter>())
            {
                emitter.Play();
            }

            var player = match.Players[0].Object;
            foreach (var sound in match.Assets.Sounds.All)
            {
                (sound as AudioDataSimple)?.Play();
                if (sound is AudioDataSpatial and not AudioDataSpatialLoop)
                {
                    ((AudioDataSpatial)sound).Play(player.Position);
                }
            }

            // Shakes a child of the player and not the player's own object, whose position is part
            // of the comparison.
            player.Children[0].TweenShake(0.2f, 0.01f, 10, 90).Play();
        }));

        // The same match notices a single extra draw of its own, so the equality above says something.
        Assert.NotEqual(plain, Play(_ => Rng.Range(0, 2)));
    }

    private static List<string> Play(Action<Match> eachFrame)
    {
        using var match = new Match(seed: 3);
        for (var frame = 0; frame < 40 * Clock.FramesPerSecond; frame++)
        {
            eachFrame(match);
            match.Step();
        }

        // Position, health, score and every slot go into the text, so a small divergence early on
        // has many places to show after 40 seconds.
        return [.. match.Players.Select(player =>
            $"{player.Object.Position} {player.PlayerHealth.Health} {player.PlayerScore.Score} " +
            string.Join(",", Slots(player.PlayerInventory.Inventory).Select(Describe)))];
    }

    private static InventorySlot[] Slots(Inventory inventory) =>
        [.. inventory.hotbar.inventorySlots, .. inventory.backpack.inventorySlots, inventory.helmetInventorySlot];

    /// <summary>
    /// An empty slot has no item and gives nothing before the colon, so it still holds its place in
    /// the list.
    /// </summary>
    private static string Describe(InventorySlot slot) => $"{slot.ItemEntry.Item?.key}:{slot.ItemEntry.Amount}";
}
