/*
 * Plays short scenes in the match that PlayTest provides and checks the cues that reach the
 * screen. A test changes the world through Play, Player or User, lets frames pass so that the
 * change is drawn, and then reads the result from a fresh redraw into a RecordingSurface or from
 * the named pieces on screen. Drawn counts quads by sprite name even when they are fully
 * transparent, while Shown leaves those out, so the choice between them matters for cues that
 * fade.
 */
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

        // The damage is one short of the current health, 49 for a health of 50, to bring the
        // player to the brink without a death. The second that passes next is as long as the one
        // that ended the flash above, so edges still drawn then come from low health and not from
        // the hit.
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
        // The rival's chest stands throughout, so the zero below covers two cases at once: a
        // building of someone else's and a preview not yet confirmed. The preview is first held
        // over the player, where Confirm must refuse it, and then moved to free ground.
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
    public void Every_kind_of_building_flies_the_pennant_for_its_owner_alone()
    {
        var kinds = Play.Assets.Values.Items.Value.items!
            .Where(item => item.HasComponent<CraftableBuildingComponent>()).Select(item => item.key).ToList();
        var rival = Play.AddDummy(new Vector2(0, 20));
        // Each kind is placed twice, in columns three units apart from x = -6: the third kind
        // stands at x = 0, the player's at y = 3 and the rival's at y = -3. Pennants for both
        // owners would give twice the expected count.
        for (var i = 0; i < kinds.Count; i++)
        {
            Play.Place(kinds[i], new Vector2(-6 + (3 * i), 3), Player);
            Play.Place(kinds[i], new Vector2(-6 + (3 * i), -3), rival);
        }

        Play.Step();
        // Guards the count below, which would pass as 0 = 0 if the search for kinds found nothing.
        Assert.Contains("wall", kinds);
        Assert.Equal(kinds.Count, Drawn("pennant"));
    }

    [Fact]
    public void A_blow_points_back_to_where_it_came_from_and_marks_the_attacker_only_if_it_stood_there()
    {
        var brawler = Play.AddDummy(new Vector2(1.1f, 0));
        // The brawler stands to the right and is turned left to face the player, so the pointer
        // must head along positive X.
        Play.Attack(brawler.Facing(-Vector2.UnitX));
        Assert.True(Player.HealthLost() > 0);
        Assert.Equal((1, 1), (Shown("hurt_pointer"), Shown("foe_ring")));
        Assert.Equal(Vector2.UnitX.Heading(), PointerHeading(), 1);

        Play.Pass(2);
        Assert.Equal((0, 0), (Shown("hurt_pointer"), Shown("foe_ring")));

        // A cannon shoots from where it stands, far from its owner.
        var owner = Play.AddDummy(new Vector2(0, 30));
        Play.Place("cannon", new Vector2(0, -4), owner);
        // Read after the first blow has taken its share, so the wait ends only at a further loss,
        // which the cannon has to cause.
        var health = Player.PlayerHealth.Health;
        Play.Until(() => Player.PlayerHealth.Health < health);
        Play.Step();
        // The shot comes from four units below while the owner is thirty above, so there is a
        // pointer downwards but no ring around the owner.
        Assert.Equal((1, 0), (Shown("hurt_pointer"), Shown("foe_ring")));
        Assert.Equal((-Vector2.UnitY).Heading(), PointerHeading(), 5);

        // Single makes this fail unless exactly one pointer exists. The rotation is read from the
        // parent of the sprite's object, since that is what turns.
        float PointerHeading() => Player.Object.GetAllInChildren<SpriteView>()
            .Single(view => view.Sprite?.Name == "hurt_pointer").Object.Parent!.LocalRotation;
    }

    [Fact]
    public void The_three_newest_messages_are_shown_even_when_they_say_the_same()
    {
        // Four messages for three places: the oldest, use_axe, has to go, and the three equal ones
        // must not be merged. The filter below looks for "axe", which "pickaxe" contains too.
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

        // The order counts, because the sequences are compared item by item. The amounts come from
        // the item data, so a change of balance does not break the test, but a list filled again
        // on the second opening does.
        string[] raw = ["berries", "iron_ore", "cobalt_ore"];
        Assert.Equal(
            raw.Select(key => $"{Match.Item(key).RequireComponent<SmeltableItemComponent>().amountNeeded}"),
            OnScreen.Named("Recipes").Texts());
    }

    /// <summary>How many of the drawing can be seen.</summary>
    private static int Shown(string drawing) =>
        new RecordingSurface().Redraw().Quads.Count(quad => quad.Sprite?.Name == drawing && quad.Tint.A > 0);

    private static int Drawn(string drawing) =>
        new RecordingSurface().Redraw().Quads.Count(quad => quad.Sprite?.Name == drawing);
}
