/*
 * Checks what the local player can reach and what the interact key then does. The tests put
 * buildings or a dropped item near the player, let half a second pass so that nearness is updated,
 * and read the highlight or NearInteractables. PressInteract sends the key, and the active UI
 * state tells whether something was opened.
 */
using Tolvane.Framework.UI.States;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Interactable;
using Tolvane.Game.Gameplay.Inventories.Dropped;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Game.Buildings;

public sealed class ProximityTests
{
    [Fact]
    public void The_nearest_of_ones_own_buildings_in_reach_is_highlighted_and_used()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer;
        // From x = 0 the chest is 1.5 away, the furnace 2 and the foreign workbench 1.3, so the
        // nearest one must be passed over for its owner. From x = -0.5 the furnace is nearer, at
        // 1.5 against 2.
        var chest = match.Place("chest", new(1.5f, 0), player);
        var furnace = match.Place("furnace", new(-2, 0), player);
        var foreign = match.Place("workbench", new(0, 1.3f), match.AddDummy(new(9, 9)));
        Assert.Equal([chest], HighlightedAt(0));
        Assert.Equal([furnace], HighlightedAt(-0.5f));
        Assert.Empty(HighlightedAt(8));
        // Nothing is in reach at x = 8, so the key must leave the state alone.
        PressInteract(match);
        Assert.Same(match.Assets.States.Gameplay, UISystem.Instance.ActiveState);

        Assert.Equal([furnace], HighlightedAt(-0.5f));
        // Destroying the highlighted furnace must hand the highlight to the chest, without the
        // player moving.
        furnace.TakeDamage(null, 100_000);
        Assert.Equal([chest], HighlightedAt(-0.5f));
        PressInteract(match);
        Assert.Same(match.Assets.States.Chest, UISystem.Instance.ActiveState);

        IEnumerable<Component> HighlightedAt(float x)
        {
            player.Object.Position = new(x, 0);
            match.Pass(0.5);
            // Exists is tested first, because a destroyed building has no highlight to look up.
            return new[] { chest, furnace, foreign }.Where(building => building.Exists()
                && building.Object.GetInChildren<InteractableHighlight>()!.Object.Get<SpriteView>()!.Enabled);
        }
    }

    [Fact]
    public void What_lies_on_the_ground_comes_near_each_life_of_the_local_player_that_walks_up_to_it()
    {
        using var match = Match.Empty();
        DroppedItemsHandler.Instance.DropItem(new ItemEntry(Match.Item("wood"), 5), new(1, 0));
        var pickup = Scene.Find<DroppedItem>()!;
        match.Pass(0.5);
        Assert.Contains(pickup, match.LocalPlayer.NearInteractables);

        match.LocalPlayer.Kill();
        match.Pass(0.5);
        match.Assets.Spawner.SpawnLocalPlayer();
        // The new life starts as a fresh body, so the item must be noticed again, now from half a
        // unit away.
        match.LocalPlayer.Object.Position = new(1.5f, 0);
        match.Pass(0.5);
        Assert.Contains(pickup, match.LocalPlayer.NearInteractables);
    }

    [Fact]
    public void Interacting_during_a_placement_does_nothing()
    {
        using var match = Match.Empty();
        match.Place("chest", new(1.5f, 0), match.LocalPlayer);
        match.Pass(0.5);
        var wall = Match.Item("wall").RequireComponent<CraftableBuildingComponent>();
        LocalPlayerBuildingSystem.Instance.StartBuild(wall);

        PressInteract(match);

        // Something is in reach, so it is the placement that keeps the chest shut.
        Assert.True(LocalPlayerInteractionSystem.Instance.CanInteract());
        Assert.Same(match.Assets.States.Placement, UISystem.Instance.ActiveState);
    }

    /// <summary>
    /// Press and release both come before the first of the three frames, like a very short tap.
    /// </summary>
    private static void PressInteract(Match match)
    {
        match.Input.PressKey(Key.E);
        match.Input.ReleaseKey(Key.E);
        match.Step(3);
    }
}
