using Tolvane.Engine.Canvas;
using Tolvane.Framework.Localization;
using Tolvane.Framework.UI.Messaging;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Tests.Game.Screens;

namespace Tolvane.Tests.Content;

/// <summary>What the game shows so that it needs no explaining.</summary>
public sealed class CueTests : PlayTest
{
    [Fact]
    public void The_edges_flash_at_a_hit_and_stay_red_only_while_near_death()
    {
        Player.Hurt(10);
        Play.Step();
        Assert.Equal(1, Drawn("ui_pain"));
        Play.Pass(1);
        Assert.Equal(0, Drawn("ui_pain"));

        Player.Hurt(Player.PlayerHealth.Health - 1);
        Play.Pass(1);
        Assert.Equal(1, Drawn("ui_pain"));

        Player.Kill();
        Play.Pass(1);
        Assert.Equal(0, Drawn("ui_pain"));
    }

    [Fact]
    public void Only_a_placed_building_of_ones_own_flies_a_pennant()
    {
        Play.Place("chest", new Vector2(4, 0), Play.AddDummy(new Vector2(0, 20)));
        GiveCostOf("chest");
        User.Order("chest");
        User.DragPreviewTo(Player.Object.Position);
        Assert.False(OnScreen.Named("Confirm").Get<Button>()!.Interactable);
        User.DragPreviewTo(new Vector2(-4, 0));
        Assert.Equal(0, Drawn("pennant"));

        User.Click("Confirm");
        Play.Step();
        Assert.Equal(1, Drawn("pennant"));
    }

    [Fact]
    public void The_three_newest_messages_are_shown_even_when_they_say_the_same()
    {
        Array.ForEach(["use_axe", "use_pickaxe", "use_pickaxe", "use_pickaxe"], Messages.ShowMessage);
        Play.Step();

        var pickaxe = LocalizationSystem.Instance.Localize("use_pickaxe");
        Assert.Equal(
            [pickaxe, pickaxe, pickaxe],
            new RecordingSurface().Redraw().Texts.Select(drawn => drawn.Text).Where(text => text.Contains("axe")));
    }

    [Fact]
    public void The_furnace_lists_each_recipe_once_however_often_it_is_opened()
    {
        Open<FurnaceBehaviour>("furnace");
        User.Click("Close Furnace");
        User.Tap(Key.E);

        string[] raw = ["berries", "iron_ore", "cobalt_ore"];
        Assert.Equal(
            raw.Select(key => $"{Match.Item(key).RequireComponent<SmeltableItemComponent>().amountNeeded}"),
            OnScreen.Named("Recipes").Texts());
    }

    private static int Drawn(string drawing) =>
        new RecordingSurface().Redraw().Quads.Count(quad => quad.Sprite?.Name == drawing);
}
