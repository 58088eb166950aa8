/*
 * Drives a placed furnace through its three slots and simulated time. The constructor sets small
 * item numbers before it places the furnace, and xUnit builds a new instance per test, so no test
 * sees another's slots or clock. A test fills slots with Load or SetItem, lets _match.Pass run the
 * clock, then reads Amounts for the slots and Signs for light and sound.
 */
using Tolvane.Engine.Sound;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Game.Buildings;

/// <summary>Here a log burns for three seconds, and two ore become two bars in five.</summary>
public sealed class FurnaceTests : IDisposable
{
    private readonly Match _match = Match.Empty();
    private readonly FurnaceBehaviour _furnace;

    public FurnaceTests()
    {
        Match.Item("wood").RequireComponent<FuelItemComponent>().fuelDuration = 3;
        Match.Item("iron_bar").RequireComponent<StackableItemComponent>().stackSize = 10;
        // One point of health lets a single swing break the furnace in the test of its contents.
        Match.Item("furnace").RequireComponent<DestroyableMapObjectComponent>().health = 1;
        var ore = Match.Item("iron_ore").RequireComponent<SmeltableItemComponent>();
        (ore.amountNeeded, ore.itemProduced, ore.smeltingDuration) = (2, new("iron_bar", 2), 5);
        // The owner is a dummy far away at (9, 9), so the player who breaks the furnace is not its
        // owner.
        _furnace = _match.Place("furnace", new(0, 1.3f), _match.AddDummy(new(9, 9))).Object.Get<FurnaceBehaviour>()!;
    }

    /// <summary>
    /// The order is fuel, material, output, and the expected arrays rely on it.
    /// </summary>
    private int[] Amounts => Array.ConvertAll(_furnace.GetInventorySlots(), slot => slot.ItemEntry.Amount);

    public void Dispose() => _match.Dispose();

    [Fact]
    public void It_smelts_batch_after_batch_and_burns_nothing_while_idle()
    {
        Load(wood: 9, ore: 0);
        _match.Pass(5);
        Assert.Equal([9, 0, 0], Amounts);

        Load(wood: 9, ore: 5);
        _match.Pass(4.8);
        // The second log was lit at 3 s, so 9 - 2 = 7, while the ore stays in its slot until the
        // batch is done at 5 s.
        Assert.Equal([7, 5, 0], Amounts);
        _match.Pass(0.5);
        Assert.Equal([7, 3, 2], Amounts);
        _match.Pass(15);
        // The second batch ends at 10 s and used logs lit at 0, 3, 6 and 9 s, so 9 - 4 = 5. The
        // single ore left is less than a batch and lights nothing more.
        Assert.Equal([5, 1, 4], Amounts);
    }

    [Fact]
    public void Without_fuel_it_pauses_dark_and_silent_and_goes_on_when_fed()
    {
        Load(wood: 1, ore: 2);
        _match.Pass(2);
        Assert.Equal((true, 1), Signs());

        _match.Pass(8);
        Assert.Equal((false, 0), Signs());
        Assert.DoesNotContain(AudioSource.All, source => source.Loop);
        // One log covers 3 of the 5 seconds, and the other 2 are kept while the fire is out.
        Assert.Equal(2, _furnace.RemainingSmelt, 0.11f);

        _furnace.FuelSlot.SetItem(Entry("wood", 1));
        _match.Pass(1);
        Assert.Equal((true, 1), Signs());
        _match.Pass(1.2);
        Assert.Equal([0, 0, 2], Amounts);
    }

    [Fact]
    public void Taking_the_material_out_loses_the_progress_but_not_the_lit_fuel()
    {
        Load(wood: 1, ore: 2);
        _match.Pass(2);

        _furnace.MaterialSlot.RemoveItem();
        _match.Pass(5);
        _furnace.MaterialSlot.SetItem(Entry("iron_ore", 2));

        Assert.Equal(5, _furnace.RemainingSmelt);
        // 3 - 2 = 1 second is left despite five idle seconds, because lit fuel runs down only
        // during smelting.
        Assert.Equal(1, _furnace.RemainingFuel, 0.11f);
    }

    /// <summary>
    /// A batch adds 2 bars to a stack of at most 10: 8 + 2 fits, 9 + 2 does not, and a different
    /// bar blocks the slot.
    /// </summary>
    [Theory]
    [InlineData("iron_bar", 8, true)]
    [InlineData("iron_bar", 9, false)]
    [InlineData("cobalt_bar", 1, false)]
    public void It_smelts_only_while_the_output_has_room_for_a_whole_batch(string output, int amount, bool smelts)
    {
        _furnace.SmeltedMaterialSlot.SetItem(Entry(output, amount));
        Load(wood: 1, ore: 2);
        Assert.Equal(smelts, _furnace.RemainingSmelt > 0);

        _furnace.SmeltedMaterialSlot.RemoveItem();
        // No time passes after the removal, so the change of the slot itself must start the batch.
        Assert.Equal(5, _furnace.RemainingSmelt);
    }

    [Fact]
    public void Each_slot_takes_only_its_kind_and_the_output_nothing()
    {
        _furnace.SmeltedMaterialSlot.SetItem(Entry("iron_bar", 1));

        // A single ore is less than a batch, so no wood is burnt. The four bars would fit on the
        // one in the output, yet dropping them there is refused.
        foreach (var (key, amount) in new[] { ("wood", 2), ("iron_ore", 1), ("stone", 7), ("iron_bar", 4) })
        {
            foreach (var slot in _furnace.GetInventorySlots())
            {
                var dragged = new InventorySlot();
                dragged.SetItem(Entry(key, amount));
                slot.Drop(dragged);
            }
        }

        Assert.Equal([2, 1, 1], Amounts);
    }

    [Fact]
    public void Whoever_breaks_it_by_hand_gets_its_contents_and_its_sound_ends()
    {
        _furnace.SmeltedMaterialSlot.SetItem(Entry("iron_bar", 3));
        Load(wood: 5, ore: 6);
        var player = _match.LocalPlayer;

        _match.Attack(player);

        // One of the five logs was already lit and is lost, but the ore of the unfinished batch
        // comes back whole.
        Assert.Equal((4, 6, 3), (player.Count("wood"), player.Count("iron_ore"), player.Count("iron_bar")));
        Assert.Equal((false, 0), Signs());
    }

    /// <summary>
    /// Zero gives the default entry, which is how Load leaves a slot empty.
    /// </summary>
    private static ItemEntry Entry(string key, int amount) => amount == 0 ? default : new(Match.Item(key), amount);

    /// <summary>
    /// Searches the whole scene, so the counts hold for one furnace at a time. A sprite that is
    /// faded or a loop that is muted does not count.
    /// </summary>
    private static (bool IsLit, int Loops) Signs() => (
        Scene.Objects.Any(piece =>
            piece.Name == "furnace_lit" && piece.Get<SpriteView>() is { Enabled: true, Color.A: 1 }),
        AudioSource.All.Count(source => source is { Loop: true, IsPlaying: true, Volume: > 0 }));

    private void Load(int wood, int ore)
    {
        _furnace.FuelSlot.SetItem(Entry("wood", wood));
        _furnace.MaterialSlot.SetItem(Entry("iron_ore", ore));
    }
}
