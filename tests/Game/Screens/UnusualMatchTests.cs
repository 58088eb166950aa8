using Newtonsoft.Json.Linq;
using Tolvane.Content;
using Tolvane.Engine.Canvas;
using Tolvane.Framework.UI.Buttons;

namespace Tolvane.Tests.Game.Screens;

public sealed class UnusualMatchTests
{
    [Fact]
    public void A_catalogue_without_upgrades_has_no_upgrades_tab()
    {
        var catalogue = JObject.Parse(Files.Data("items.json"));
        foreach (var upgrade in catalogue.SelectTokens("items[*].components[?(@.type == 'upgradable_item')]"))
        {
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

        Assert.Equal(["200"], OnScreen.ViewOf(bot.Inventory().hotbar.inventorySlots[0]).Texts());
        Assert.Equal(match.Assets.States.Crafting, OnScreen.State);
    }
}
