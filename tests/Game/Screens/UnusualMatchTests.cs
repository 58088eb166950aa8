/*
 * Covers matches that differ from the usual one: a changed item catalogue, and a spectator who
 * watches bots instead of playing. The catalogue is altered in the fake host before the match is
 * created, as it is read from there. The spectator tests compare what the interface shows with the
 * state of the watched bot.
 */
using Newtonsoft.Json.Linq;
using Tolvane.Content;
using Tolvane.Engine.Canvas;
using Tolvane.Framework.UI.Buttons;
using Tolvane.Game.Gameplay.Inventories.UI;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Tests.Game.Screens;

public sealed class UnusualMatchTests
{
    [Fact]
    public void A_catalogue_without_upgrades_has_no_upgrades_tab()
    {
        var catalogue = JObject.Parse(Files.Data("items.json"));
        foreach (var upgrade in catalogue.SelectTokens("items[*].components[?(@.type == 'upgradable_item')]"))
        {
            // Retyped rather than removed, so the items stay in the catalogue as ordinary crafts.
            upgrade["type"] = "craftable_inventory_item";
        }

        var host = new FakeHost { Remote = { ["items"] = catalogue.ToString() } };
        using var match = Match.Empty(host: host);

        new User(match).Click("Open crafting");

        var tabs = OnScreen.All<Button_SubstateChanger>().Select(tab => tab.Object.Name);
        Assert.Equal(["Items tab", "Buildings tab"], tabs);
    }

    [Fact]
    public void A_spectator_sees_what_the_viewed_bot_can_afford_but_crafts_and_builds_nothing()
    {
        using var match = Match.Empty("spectate");
        var (bot, user) = (match.Players[0].Given("wood", 200), new User(match));

        Assert.True(user.LookUp("wood_axe").GetInChildren<Button>()!.Interactable);
        user.Order("wood_axe");
        user.Order("chest");

        // Still the full 200, so neither order was paid for.
        Assert.Equal(["200"], OnScreen.ViewOf(bot.Inventory().hotbar.inventorySlots[0]).Texts());
        // An accepted chest order would have moved on to the placement screen.
        Assert.Equal(match.Assets.States.Crafting, OnScreen.State);
    }

    [Fact]
    public void A_spectator_sees_no_empty_hotbar_while_the_watched_bot_is_out_of_the_match()
    {
        using var match = Match.Empty("spectate");
        var watched = match.Players[0];
        Assert.True(OnScreen.Has<UI_InventoryHotbar>());

        watched.Kill();
        match.Step();
        // The view stays with the fallen bot, so it is the hotbar itself that has to hide.
        Assert.Same(watched, PlayerViewController.Instance.CurrentPlayer);
        Assert.False(OnScreen.Has<UI_InventoryHotbar>());

        // Once back in its pool it is the next bot to play, as the next one falls.
        match.Pass(1.5);
        match.Players[0].Kill();
        match.Step();
        // The second death brings the watched bot back into play, and the view needs no new
        // target.
        Assert.True(watched.Object.IsActiveInScene);
        Assert.True(OnScreen.Has<UI_InventoryHotbar>());
    }
}
