/*
 * Follows a building from preview to confirmed, cancelled or abandoned by death. StartAffording
 * pays the player in advance, starts the build and returns the preview. The tests then move it,
 * confirm it or cancel it through Builder, and compare the building, the inventory, the UI state
 * and the logged events. Confirming keeps the same object, so the reference to the preview is also
 * the reference to the finished building.
 */
using Tolvane.Framework.UI.States;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Tests.Game.Buildings;

public sealed class PlacementTests
{
    /// <summary>
    /// Looked up on each use rather than stored, because every test creates its own match.
    /// </summary>
    private static LocalPlayerBuildingSystem Builder => LocalPlayerBuildingSystem.Instance;

    [Fact]
    public void A_confirmed_preview_becomes_the_players_building_and_is_paid_for_once()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer.Facing(Vector2.UnitX);
        var chest = StartAffording(player, "chest");
        // The player faces right, so the preview must appear ahead of it on the same height.
        Assert.Equal(0, chest.Object.Position.Y, 0.001f);
        Assert.True(chest.Object.Position.X > 1);
        Assert.Same(match.Assets.States.Placement, UISystem.Instance.ActiveState);

        Builder.ConfirmBuilding();
        match.Step();

        Assert.Equal([chest], player.OwnedBuildings);
        Assert.Equal((false, false), (Builder.IsBuilding, chest.ObjectCollider.IsTrigger));
        var costs = Builder.CurrentBuilding.RequiredItems;
        // Twice the cost was given, so exactly one cost must remain: of 20 given for a cost of 10,
        // 10 stay. None left would mean paying twice, and 20 not paying at all.
        Assert.All(costs, cost => Assert.Equal(cost.Amount, player.Count(cost.Item!.key)));
        Assert.Same(match.Assets.States.Gameplay, UISystem.Instance.ActiveState);
        Assert.Single(match.Host.Events, "craft_building building_name=chest");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_or_dying_removes_the_preview_for_free(bool dies)
    {
        using var match = Match.Empty();
        var (player, states) = (match.LocalPlayer, match.Assets.States);
        var preview = StartAffording(player, "cannon");
        // Counted after the materials were handed out, so a cancelled build must leave this very
        // number.
        var wood = player.Count("wood");

        (dies ? () => player.Kill() : new Action(Builder.CancelBuilding))();
        // Leaves time after a death for the restart screen to become the active state.
        match.Pass(3);

        // Death empties the inventory, so the wood is 0 there, whereas cancelling gives back or
        // keeps all of it.
        Assert.Equal((false, false, dies ? 0 : wood), (preview.Exists(), Builder.IsBuilding, player.Count("wood")));
        Assert.Same(dies ? states.Restart : states.Gameplay, UISystem.Instance.ActiveState);
        Assert.DoesNotContain(match.Host.Events, logged => logged.StartsWith("craft_building"));
    }

    /// <summary>
    /// The spots are on the player, next to the rock, next to the cannon, at the border, and three
    /// units above the cannon, where just its range reaches.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(5, 1, false)]
    [InlineData(-4, 1, false)]
    [InlineData(39.8f, 0, false)]
    [InlineData(-4, 3, true)]
    public void A_preview_is_red_on_a_player_an_object_or_the_border_but_not_in_a_cannons_range(
        float x, float y, bool isFree)
    {
        using var match = Match.Empty();
        match.Place("rock", new(5, 0));
        match.Place("cannon", new(-4, 0), match.LocalPlayer);
        var preview = StartAffording(match.LocalPlayer, "wall");
        var sprite = preview.Object.GetInChildren<SpriteView>()!;

        preview.Object.Position = new(x, y);
        match.Step();
        Assert.Equal((isFree, isFree ? Color.White : Color.Red), (preview.IsBuildingValid, sprite.Color));

        // Back on open ground the preview must turn white again, so validity is judged anew and
        // not remembered.
        preview.Object.Position = new(10, 10);
        match.Step();
        Assert.Equal((true, Color.White), (preview.IsBuildingValid, sprite.Color));
    }

    [Fact]
    public void A_building_is_drawn_raised_only_while_it_is_a_preview()
    {
        using var match = Match.Empty();
        // Read from the prototype before any build starts, as the value that both walls must show
        // at the end.
        var usual = OrderOf(Match.Item("wall").RequireComponent<MapObjectComponent>().MapObjectTemplate!.Prototype);

        var wall = StartAffording(match.LocalPlayer, "wall").Object;
        Assert.Equal(usual + 100, OrderOf(wall));
        Builder.ConfirmBuilding();

        // The second wall is made after the preview was raised, which shows that the raise did not
        // stay in the shared prototype.
        Assert.Equal((usual, usual), (OrderOf(wall), OrderOf(match.Place("wall", new(5, 5)).Object)));

        static int OrderOf(SceneObject building) => building.GetInChildren<SpriteView>()!.SortingOrder;
    }

    [Fact]
    public void A_swing_goes_through_a_preview_and_an_owner_hears_who_hits_its_building()
    {
        using var match = Match.Empty();
        var wall = StartAffording(match.LocalPlayer, "wall");
        // Stands 1.3 above the wall and faces down, so the swing passes right through it.
        var attacker = match.AddDummy(wall.Object.Position + new Vector2(0, 1.3f)).Facing(-Vector2.UnitY);
        List<PlayerData> reported = [];
        match.LocalPlayer.OnOwnedBuildingDamaged += reported.Add;

        match.Attack(attacker.Holding("wood_axe"));
        // Hitting something wears the axe, so no wear means that the preview was not hit.
        Assert.Equal(0, attacker.WearInHand());
        Builder.ConfirmBuilding();
        match.Attack(attacker);
        // Damage without an attacker must not be reported, so the list keeps its one entry.
        wall.TakeDamage(null, 1);

        Assert.Equal([attacker], reported);
    }

    /// <summary>Starts a placement with twice its cost in the player's inventory.</summary>
    private static BuildingBehaviour StartAffording(PlayerData player, string key)
    {
        var recipe = Match.Item(key).RequireComponent<CraftableBuildingComponent>();
        foreach (var cost in recipe.RequiredItems)
        {
            player.Given(cost.Item!.key, 2 * cost.Amount);
        }

        // The materials must be in the inventory by now, since the build is paid from it.
        Builder.StartBuild(recipe);
        return Builder.BuildingBehaviour;
    }
}
