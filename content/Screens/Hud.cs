/*
 * Builds the tree of what stays on screen during a match: input area, touch sticks, score,
 * leaderboard, messages, hotbar and the interact button. Build puts the parts together, and the
 * private methods each make one of them and connect its view to the objects that view works on.
 * The two bar buttons are public because the windows that open over them place a closing button on
 * the same spot. Positions are plain numbers that depend on each other, so moving one part often
 * means moving its neighbours.
 */
using Tolvane.Content.Screens.Kit;
using Tolvane.Framework.UI.Buttons;
using Tolvane.Framework.UI.Messaging;
using Tolvane.Game.Gameplay.Inventories.UI;
using Tolvane.Game.Gameplay.Leaderboard;
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;
using Tolvane.Game.Gameplay.Players.UI;
using static Tolvane.Content.Screens.Kit.Widgets;

namespace Tolvane.Content.Screens;

/// <summary>What frames the playfield. It stays usable beside every window.</summary>
internal static class Hud
{
    private const int HotbarSlots = 6;
    /// <summary>
    /// Ten rows of 24 without gaps fill the 240 that the frame leaves them (294 - 44 - 10), so more
    /// rows need a taller frame.
    /// </summary>
    private const int LeaderboardRows = 10;
    /// <summary>
    /// Shared by the hotbar and the buttons beside it, which keeps them level. With BarBottom the
    /// bar ends at 108, and the messages begin just above, at 118.
    /// </summary>
    private const float BarHeight = 96;
    private const float BarBottom = 12;
    private const float MessageHeight = 34;
    private const float MessageGap = 4;

    /// <summary>
    /// The bar has a canvas of its own because FallenHider switches off the canvas it sits beside.
    /// Without that one, the score, leaderboard and messages would have no separation from what it
    /// hides.
    /// </summary>
    public static SceneObject Build(Wiring assets, Buttons buttons)
    {
        var states = assets.States;
        // The states in which the panel is shown: plain play and the windows that leave the bar in
        // use. A new window of that kind has to be added here.
        return Panel("Hud", states.Gameplay, states.Backpack, states.Chest, states.Furnace, states.Bag, states.Crafting)
            .WithChildren(
                Playfield(),
                HomeMarks(),
                Sticks(assets),
                Score(),
                Leaderboard(),
                MessageList(),
                Box("Bar", LayoutRects.Fill(), new Canvas(), new HitTester(), new FallenHider()).WithChildren(
                    Frame("Hotbar", LayoutRects.Bottom(0, BarBottom, 496, BarHeight))
                        .With(new UI_InventoryHotbar(), new UI_HotbarKeys(assets.Desk))
                        .WithChildren(Row("Slots", LayoutRects.Inset(0, 0, 0, 2), Theme.Gap, alignment: 0.5f)
                            .WithChildren(
                                Enumerable.Range(1, HotbarSlots).Select(n => Slots.Hotbar($"Hotbar slot {n}")))),
                    BackpackButton("Open backpack", buttons, ButtonColor.Slate)
                        .With(new UIButton_ChangeState(states.Backpack)),
                    CraftingButton("Open crafting", buttons, ButtonColor.Slate)
                        .With(new UIButton_ChangeState(states.Crafting))),
                Interact(assets, buttons));
    }

    /// <summary>Room for a mark at the edge for each of a few buildings of one's own, in one's own gold.</summary>
    private static SceneObject HomeMarks()
    {
        // The array fixes the icons once. A lazy query would be run again for the children below,
        // and HomeMarks would then steer icons that are not in the tree. Its length is also the
        // most buildings that can be marked at a time.
        var icons = Enumerable.Range(0, 4).Select(_ => Icon("Icon", LayoutRects.Size(32, 32))).ToArray();
        // HomeMarks moves and switches the parent of each icon, so an icon must stay a direct
        // child of its gold patch, beside the plate and not inside it. It also needs the canvas on
        // its own object.
        return Box("Home marks", LayoutRects.Fill(), new Canvas()).With(new HomeMarks(icons)).WithChildren(
            icons.Select(icon => Patch("Home mark", LayoutRect.At(default, default, new(54, 54)), "ui_bar", Theme.Own)
                .Object.WithChildren(
                    Patch("Plate", LayoutRects.Fill(4), "ui_bar", Theme.Well).Object, icon.Object)));
    }

    /// <summary>The button left of the hotbar. The open backpack covers it with a lit one that closes.</summary>
    public static SceneObject BackpackButton(string name, Buttons buttons, ButtonColor color) =>
        BarButton(name, buttons, color, x: -304, "ui_backpack", "Pack");

    /// <summary>The button right of the hotbar, which the open crafting window covers likewise.</summary>
    public static SceneObject CraftingButton(string name, Buttons buttons, ButtonColor color) =>
        BarButton(name, buttons, color, x: 304, "ui_hammer", "Craft");

    /// <summary>
    /// With x at 304 either way and a width of 96, a button begins 256 from the middle. The hotbar
    /// ends at 248, half of 496, so the gap is 8.
    /// </summary>
    private static SceneObject BarButton(
        string name, Buttons buttons, ButtonColor color, float x, string icon, string text) => buttons.Push(
            name,
            LayoutRects.Bottom(x, BarBottom, 96, BarHeight),
            color,
            Picture(icon, LayoutRects.Top(0, 10, 52, 52)),
            Caption(text, LayoutRects.Bottom(0, 5, 84, 24), 19, Buttons.InkOn(color)));

    private static SceneObject Playfield()
    {
        // One object in two roles: a component of the sensor, and the source that
        // UI_GameplayInputArea is given.
        var presses = new PointerEvents();
        return Sensor("Playfield", LayoutRects.Fill()).With(presses, new UI_GameplayInputArea(presses));
    }

    /// <summary>
    /// The inner box is what UI_MobileInputView is given, while the view itself sits on the outer
    /// one, so switching the box off would not switch off the view.
    /// </summary>
    private static SceneObject Sticks(Wiring assets)
    {
        var move = Stick("Move stick", LayoutRects.BottomLeft(36, 24, 168, 168), "ui_move");
        var aim = Stick("Aim stick", LayoutRects.BottomRight(36, 24, 168, 168), "ui_aim");
        var sticks = Box("Sticks", LayoutRects.Fill(), new RestingSticks(move, aim)).WithChildren(
            move.Object.With(new MoveJoystick(assets.Touch, move)),
            aim.Object.With(new RotateJoystick(assets.Touch, aim)));
        return Box("Touch controls", LayoutRects.Fill(), new UI_MobileInputView(sticks)).WithChildren(sticks);
    }

    /// <summary>
    /// Returns the component, not the object, because RestingSticks and the two input components
    /// need the joystick; callers reach the object through it. The joystick gets the same two
    /// rectangles that the frame and the knob are drawn with, so the sizes cannot drift apart.
    /// </summary>
    private static Joystick Stick(string name, LayoutRect place, string glyph)
    {
        var knob = LayoutRects.Size(72, 72);
        var sign = Picture(glyph, LayoutRects.Size(36, 36), Theme.Cream with { A = 0.7f });
        return Frame(name, place, "ui_stick")
            .WithChildren(Picture("ui_knob", knob).WithChildren(sign))
            .Add(new Joystick(place, knob));
    }

    private static SceneObject Interact(Wiring assets, Buttons buttons)
    {
        // Stands centred over the aim stick: both have their middle 120 from the right edge, and
        // the stick ends at 24 + 168 = 192, which is 24 below the button.
        var button = buttons.Push(
            "Interact",
            LayoutRects.BottomRight(44, 216, 152, 68),
            ButtonColor.Amber,
            KeyCap("E", LayoutRects.Left(22, 0, 34, 36)),
            Caption("Use", LayoutRects.Inset(60, 0, 14, 0), Theme.HeadingText, Theme.Outline));
        // The button starts inactive, and its view sits on the box around it, which stays active
        // and can therefore still bring the button up.
        button.With(new UI_InteractButton(assets.Touch)).Active = false;
        return Box("Interaction", LayoutRects.Fill(), new UI_InteractButtonView(button)).WithChildren(button);
    }

    private static SceneObject Score()
    {
        var score = Readout("Score", LayoutRects.Inset(58, 0, 12, 0), 30, align: TextAlignment.Left);

        // A spectator never gets a score.
        score.Text = "-";
        return Frame("Score plate", LayoutRects.TopLeft(Theme.Margin, Theme.Margin, 190, 56))
            .WithChildren(Picture("ui_star", LayoutRects.Left(12, 1, 38, 38)), score.Object.With(new ScoreText()));
    }

    private static SceneObject Leaderboard()
    {
        // Sits on the column that holds the rows, and is also what UI_Leaderboard gets, so both
        // must share this instance.
        var rows = new UI_LeaderboardPlayersContainer();
        return Frame("Leaderboard", LayoutRects.TopRight(Theme.Margin, Theme.Margin, 256, 294))
            .With(new UI_Leaderboard(rows))
            .WithChildren(
                Picture("ui_crown", LayoutRects.TopLeft(14, 9, 28, 28)),
                Caption("Leaderboard", LayoutRects.TopLeft(50, 8, 190, 30), Theme.BodyText, align: TextAlignment.Left),
                Column("Ranks", LayoutRects.Inset(8, 44, 14, 10), 0).With(rows)
                    .WithChildren(Enumerable.Range(1, LeaderboardRows).Select(LeaderboardRow)));
    }

    /// <summary>
    /// A row is 256 - 8 - 14 = 234 wide. Rank and points take 40 and 66 of it with their gaps,
    /// which leaves 128 for the name.
    /// </summary>
    private static SceneObject LeaderboardRow(int rank)
    {
        var place = Readout("Rank", LayoutRects.Left(0, 0, 32, 24), Theme.SmallText, align: TextAlignment.Right);
        var name = Readout("Name", LayoutRects.Inset(40, 0, 66, 0), Theme.SmallText, align: TextAlignment.Left);
        var score = Readout("Points", LayoutRects.Right(0, 0, 62, 24), Theme.SmallText, align: TextAlignment.Right);
        return Box($"Rank {rank}", LayoutRects.Band(0, 24))
            .With(new UI_LeaderboardPlayer(place, name, score, Theme.Cream, Theme.Amber))
            .WithChildren(place.Object, name.Object, score.Object);
    }

    private static SceneObject MessageList()
    {
        // Each on a plate of its own, so that it reads over the busiest ground and fades as a whole.
        var message = new Template<Label>(() => Box("Message", LayoutRects.Band(0, MessageHeight)).Add(new Label
        {
            Size = 23,
            Color = Theme.Cream,
            Outline = Theme.Outline,
            Backing = new(Art.Named("ui_plate"), Theme.Glass, MessageHeight / 2),
        }).Object);
        // An object apart from the column for messages that are not on show, so that they take no
        // place among the shown ones.
        var pool = Box("Spare messages", LayoutRects.Fill());
        // Room for the full number of messages, with gaps only between them: five, for instance,
        // would need 5 * 38 - 4 = 186.
        var height = (UI_MessagesController.MaxTexts * (MessageHeight + MessageGap)) - MessageGap;
        return Box("Messages", LayoutRects.Bottom(0, 118, 840, height)).WithChildren(
            pool,
            Column("Shown messages", LayoutRects.Fill(), MessageGap, alignment: 1)
                .With(new UI_MessagesController(message, pool, fadeDuration: 0.6f, fadeDelay: 2.4f)));
    }
}
