using Tolvane.Engine.Canvas;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Content;

/// <summary>The furnace's window says what it does, here with two ore to a smelt of five seconds.</summary>
public sealed class FurnaceStatusTests
{
    [Fact]
    public void The_line_follows_the_furnace_from_idle_through_smelting_and_back()
    {
        using var match = Match.Empty();
        var ore = Match.Item("iron_ore").RequireComponent<SmeltableItemComponent>();
        (ore.amountNeeded, ore.itemProduced, ore.smeltingDuration) = (2, new("iron_bar", 1), 5);
        var furnace = match.Place("furnace", new(-3, 0)).Object.Get<FurnaceBehaviour>()!;
        match.Assets.States.Furnace.Activate(furnace);

        Assert.Equal("Idle: put in ore", Line());
        furnace.MaterialSlot.SetItem(Entry("iron_ore", 1));
        Assert.Equal("Idle: needs 2 iron ore", Line());
        furnace.MaterialSlot.SetItem(Entry("iron_ore", 2));
        Assert.Equal("Waiting for fuel", Line());
        furnace.FuelSlot.SetItem(Entry("wood", 5));
        match.Pass(1.5);
        Assert.Equal("Smelting: 4 s left", Line());

        // The ore is used up with wood still lit: nothing burns, and the line says that the furnace idles.
        match.Pass(4);
        Assert.True(furnace.RemainingFuel > 0);
        Assert.Equal("Idle: put in ore", Line());

        furnace.SmeltedMaterialSlot.SetItem(Entry("wood", 1));
        furnace.MaterialSlot.SetItem(Entry("iron_ore", 2));
        Assert.Equal("Idle: take out what is done", Line());

        string Line()
        {
            match.Step();
            return Scene.Objects.Single(piece => piece.Name == "Furnace status").Get<Label>()!.Text;
        }
    }

    private static ItemEntry Entry(string key, int amount) => new(Match.Item(key), amount);
}
