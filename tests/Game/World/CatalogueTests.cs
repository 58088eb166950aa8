/*
 * Checks how catalogue text becomes items with components, how components are looked up by class,
 * and how items are written back. Most tests pass their own items to CatalogueRun and inspect the
 * items system or the load task. The tests of unreadable components and negative numbers call the
 * serializer directly and expect an exception. One test uses reflection to cover the numeric
 * fields of the concrete component classes.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Game.World;

public sealed class CatalogueTests
{
    private const string Food = """{"type":"food_item","data":{}}""";
    private const string Equippable = """{"type":"equippable_item","data":{}}""";

    [Fact]
    public void A_class_finds_its_own_component_or_else_the_first_derived_one()
    {
        // Three dollar signs make triple braces the placeholders, so the doubled closing braces of
        // the JSON stay plain text.
        using var run = new CatalogueRun($$$"""
            {"key":"nut","components":[{"type":"stackable_item","data":{"stack_size":1}},{{{Equippable}}},{{{Food}}}]}
            """);
        var nut = Match.Item("nut");

        Assert.Same(nut.Components[0], nut.GetComponent<InventoryItemComponent>());
        // Food also counts as equippable, but the component of exactly the asked class wins over a
        // derived one.
        Assert.Same(nut.Components[1], nut.GetComponent<EquippableItemComponent>());
        Assert.Same(nut, nut.GetComponent<FoodItemComponent>()!.Item);
        // The common base class is no key for a lookup, even though all three components derive
        // from it.
        Assert.False(nut.HasComponent<ItemComponentBase>());
        // Abstract component classes are included, so any new class in the hierarchy changes this
        // number.
        Assert.Equal(19, ItemsSystem.Instance.GetComponentTypes().Count());
    }

    [Fact]
    public void A_component_after_its_own_subclass_stops_the_load_at_that_item()
    {
        // Food also takes the place of its base class, so the equippable component after it finds
        // that place taken. The other order, as in the test above, loads.
        using var run = new CatalogueRun(
            $$"""{"key":"before"},{"key":"nut","components":[{{Food}},{{Equippable}}]},{"key":"after"}""");

        Assert.Equal(
            "Item nut has duplicated component EquippableItemComponent",
            run.Loading.Exception?.InnerException?.Message);
        // The list holds all three items although the lookup stops before nut: only items whose
        // components were accepted can be found by key.
        Assert.Equal(3, ItemsSystem.Instance.Items.Length);
        Assert.Equal("before", Match.Item("before").key);
        Assert.Throws<KeyNotFoundException>(() => Match.Item("nut"));
        Assert.Throws<KeyNotFoundException>(() => Match.Item("after"));
    }

    [Fact]
    public void The_later_of_two_items_with_one_key_is_found_and_both_are_listed()
    {
        using var run = new CatalogueRun("""{"key":"wood"},{"key":"wood","item_name":"Later","sprite_icon":""}""");

        Assert.Equal(2, ItemsSystem.Instance.Items.Length);
        Assert.Equal("Later", Match.Item("wood").itemName);
        Assert.Null(Match.Item("wood").SpriteIcon);
    }

    [Theory]
    [InlineData("""{"data":{}}""", "No type specified in JSON.")]
    [InlineData("""{"type":"magic","data":{}}""", "Unknown component type: magic")]
    [InlineData("""{"type":"food_item"}""", "No data specified in JSON.")]
    [InlineData("""{"type":"craftable_item","data":{}}""", "abstract")]
    public void An_unreadable_component_says_why(string component, string message)
    {
        using var run = new CatalogueRun();

        var failure = Assert.Throws<JsonSerializationException>(
            () => CatalogueRun.Serializer.Deserialize($$"""{"items":[{"key":"a","components":[{{component}}]}]}"""));

        // Looks for a part of the message, since for an abstract class only one word of it is
        // fixed here.
        Assert.Contains(message, failure.Message);
    }

    [Fact]
    public void Every_kind_refuses_a_negative_number_in_each_of_its_members()
    {
        using var run = new CatalogueRun();
        // Collects the public int and float fields of each concrete kind under their JSON names,
        // so a new field is tested without a change here. It must carry a JsonProperty attribute,
        // or the query fails on null.
        var kinds =
            from type in ItemsSystem.Instance.GetComponentTypes()
            where !type.IsAbstract
            from field in type.GetFields()
            where field.FieldType == typeof(int) || field.FieldType == typeof(float)
            let member = field.GetCustomAttribute<JsonPropertyAttribute>()!.PropertyName
            select (Kind: ItemsSystem.Instance.GetComponentKey(type), Member: member);

        Assert.All(kinds, kind =>
        {
            // The empty list is for kinds that read required items; the others ignore a member
            // they do not know.
            var data = new JObject { ["required_items"] = new JArray(), [kind.Member!] = -1 };
            var component = new JObject { ["type"] = kind.Kind, ["data"] = data };
            var text = $$"""{"items":[{"key":"a","components":[{{component}}]}]}""";
            // The refusal is thrown inside a call made by reflection, which wraps it, so the
            // message is in the inner exception.
            var failure = Assert.Throws<TargetInvocationException>(() => CatalogueRun.Serializer.Deserialize(text));
            Assert.Contains($"\"{kind.Member}\" is -1", failure.InnerException!.Message);
        });
        // Assert.All also passes on an empty list, so this proves that the query finds fields.
        Assert.Contains(kinds, kind => kind.Member == "projectile_speed");
    }

    [Fact]
    public void Writing_leaves_out_defaults_and_unknown_members_and_does_not_round()
    {
        // The craftable part names no amount, so it gets the default of 1, which is not written
        // back. The 0.125 would show any rounding to two digits.
        const string Components = """
            [{"type":"fuel_item","data":{"fuel_duration":0.125}},
            {"type":"craftable_inventory_item","data":{"required_items":[{"item":"peg","amount":2}]}}]
            """;
        using var run = new CatalogueRun($$"""{"key":"peg","colour":"red","components":{{Components}}}""");

        var written = CatalogueRun.Serializer.Serialize(new Items { items = ItemsSystem.Instance.Items });

        Assert.Equal(1, Match.Item("peg").GetComponent<CraftableInventoryItemComponent>()!.amount);
        // Output is a single line, so the line breaks of the constant are removed before
        // comparing.
        Assert.Equal($$"""{"items":[{"key":"peg","components":{{Components.ReplaceLineEndings("")}}}]}""", written);
    }
}
