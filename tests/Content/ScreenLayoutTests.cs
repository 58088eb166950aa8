/*
 * Opens the menu and the game's windows at several screen sizes and checks that the pieces fit
 * together. Each test brings up a state and passes AssertTidy the names of all pieces that must be
 * visible at that moment. The lists therefore have to follow the states: storing windows share the
 * screen with the backpack, while crafting takes its place.
 */
using Tolvane.Engine.Canvas;
using Tolvane.Game.Gameplay.Buildings.Chest;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Inventories.Dropped;

namespace Tolvane.Tests.Content;

public sealed class ScreenLayoutTests
{
    /// <summary>
    /// From the narrow 4:3 of 1024 by 768 to the very wide 2560 by 1080, since width and height run
    /// short in different layouts.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 800, 450 }, { 1024, 768 }, { 1280, 720 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Nothing_in_the_menu_is_covered_or_cut_off(int width, int height)
    {
        using var run = new TestRun();
        run.OpenMenu();
        run.Step();

        Screen.Resize(width, height);

        AssertTidy("Name field", "Play", "Volume", "Controls", "Contact", "Privacy");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_window_leaves_the_hud_and_its_neighbour_in_full_view(int width, int height)
    {
        using var match = Match.Empty("rich");
        var states = match.Assets.States;
        string[] hud = ["Hotbar", "Move stick", "Aim stick", "Score plate", "Leaderboard"];
        string[] storing = [.. hud, "Backpack window", "Put backpack away", "Open crafting"];
        // Drops the backpack's contents on the ground so that there is a bag for the Bag state to
        // open later on.
        DroppedItemsHandler.Instance.DropInventory(match.LocalPlayer.Inventory().backpack.inventorySlots, new(9));
        Screen.Resize(width, height);
        match.Step();

        states.Chest.Activate(match.Place("chest", new(3, 0)).Object.Get<ChestBehaviour>()!);
        AssertTidy([.. storing, "Chest window"]);

        states.Furnace.Activate(match.Place("furnace", new(-3, 0)).Object.Get<FurnaceBehaviour>()!);
        AssertTidy([.. storing, "Furnace window"]);

        states.Bag.Activate(Scene.Find<DroppedInventory>()!);
        AssertTidy([.. storing, "Bag window"]);

        states.Crafting.Activate();
        // Every tab is checked, since each can fill the window differently.
        foreach (var tab in states.Crafting.Substates)
        {
            states.Crafting.ChangeSubstate(tab);
            AssertTidy([.. hud, "Crafting window", "Open backpack", "Put crafting away"]);
        }

        match.LocalPlayer.Kill();
        AssertTidy("Summary");
    }

    /// <summary>The pieces are on the screen, apart, and keep presses off the playfield; no text is cut.</summary>
    private static void AssertTidy(params string[] names)
    {
        // Holds the areas already checked. Each new piece is compared with these, so the sixth is
        // held against five and every pair is covered once.
        List<Rect> taken = [];
        foreach (var name in names)
        {
            var piece = OnScreen.Named(name);
            var area = piece.Area();
            Assert.True(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max), $"{name} is cut off");
            Assert.False(taken.Exists(area.Overlaps), $"{name} overlaps another piece");
            // Whatever lies topmost at the centre must be an image of the piece itself. This fails
            // if something covers the piece there, and also if a press would fall through it.
            Assert.Contains(CanvasInput.ObjectAt(area.Centre)!.Get<Image>(), piece.GetAllInChildren<Image>());
            taken.Add(area);
        }

        // A trailing ellipsis is taken as the sign of shortened text. This looks at all texts on
        // the screen, not just those in the named pieces.
        Assert.DoesNotContain(new RecordingSurface().Redraw().Texts, drawn => drawn.Text.EndsWith('…'));
    }
}
