/*
 * Builds the object tree of the first scene. Build lays the backdrop and the logo straight on the
 * root canvas, and puts the loading and main menu panels in the safe area above them. Each panel
 * is tied to its own state and stays closed until that state is active. The private methods put
 * together the parts of the menu, and MainMenu attaches the components that bind them to the wired
 * values.
 */
using Tolvane.Content.Screens.Kit;
using Tolvane.Framework.UI.Elements;
using Tolvane.Game.MainMenu;
using static Tolvane.Content.Screens.Kit.Widgets;

namespace Tolvane.Content.Screens;

/// <summary>The screens of the first scene: loading and the main menu, over one backdrop.</summary>
internal static class MenuScreens
{
    public static SceneObject Build(Wiring assets) => RootCanvas("Menu screens").WithChildren(
        Box("Backdrop", LayoutRects.Fill(), new Image(Art.Named("title_scene")) { Fit = ImageFit.Cover }),
        Picture("logo", LayoutRects.Centre(0, 190, 680, 170)).With(new Bobbing(height: 4, seconds: 5)),
        Box("Safe area", LayoutRects.Fill(), new SafeArea()).WithChildren(
            Loading(assets),
            MainMenu(assets, new Buttons(assets.Sounds.Click))));

    /// <summary>
    /// The three dots stand 20 pixels apart, and each lags the one before by 0.15 of a 0.9 second
    /// swing, a sixth of a turn, so a wave seems to run from left to right.
    /// </summary>
    private static SceneObject Loading(Wiring assets) => Panel("Loading", assets.States.Loading).WithChildren(
        Frame("Progress", LayoutRects.Centre(0, -20, 240, 68)).WithChildren(
        [
            Caption("Loading", LayoutRects.Left(24, 0, 124, 40), Theme.HeadingText),
            .. Enumerable.Range(0, 3).Select(dot =>
                Patch("Dot", LayoutRects.Left(158 + (dot * 20), -3, 13, 13), "ui_bar", Theme.Amber).Object
                    .With(new Bobbing(height: 5, seconds: 0.9f, lag: dot * 0.15f))),
        ]));

    /// <summary>
    /// The bottom row is measured for a parent 1280 wide: the volume plate ends at 272, the
    /// controls run from 310 to 970 and the links begin at 1008. Widening one of them eats into
    /// gaps of 38 pixels.
    /// </summary>
    private static SceneObject MainMenu(Wiring assets, Buttons buttons) =>
        Panel("Main menu", assets.States.MainMenu).WithChildren(
            NameField(LayoutRects.Centre(0, 30, 340, 62)).With(new UI_UsernameField(assets.Values.Username)),
            buttons.Worded("Play", LayoutRects.Centre(0, -60, 340, 92), ButtonColor.Amber, Theme.TitleText)
                .With(new UI_PlayButton()),
            Controls(LayoutRects.Bottom(0, Theme.Margin, 660, 52)),
            Plate("Volume", LayoutRects.BottomLeft(Theme.Margin, Theme.Margin, 256, 52), Theme.Glass).WithChildren(
                Picture("ui_speaker", LayoutRects.Left(14, 0, 30, 30), Theme.Cream),
                VolumeSlider(LayoutRects.Inset(48, 0, 6, 0)).With(new UI_FloatSlider(assets.Values.Volume))),
            Link("Contact", x: 148, buttons).With(new UIButton_ContactUs(assets.Values.ContactAddress)),
            Link("Privacy", x: Theme.Margin, buttons).With(new UIButton_PrivacyPolicy(assets.Values.PrivacyLink)));

    /// <summary>
    /// The distance x counts from the right edge. Contact's 148 is the margin of 16, the 124 of
    /// Privacy and a gap of 8, so a change of width here must be matched there.
    /// </summary>
    private static SceneObject Link(string text, float x, Buttons buttons) =>
        buttons.Worded(text, LayoutRects.BottomRight(x, Theme.Margin, 124, 52), ButtonColor.Slate, Theme.BodyText);

    private static SceneObject NameField(LayoutRect place)
    {
        // The ring starts clear and is coloured only by Dress. It takes no hits, so the pointer
        // reaches the frame that carries the text field.
        var ring = Patch("Ring", LayoutRects.Fill(2), "ui_ring", Color.Clear);
        var line = new EditableLine { Size = 26, Color = Theme.Cream, Placeholder = "Your name" };
        void Dress(ControlState state) => ring.Color = state switch
        {
            ControlState.Pressed => Theme.Amber,
            ControlState.Hovered => Theme.Muted,
            _ => Color.Clear,
        };

        // The one line object is both what the field edits and what the Text box shows, so it must
        // not be made twice.
        return Frame("Name field", place)
            .With(new TextField(line) { Look = Dress })
            .WithChildren(ring.Object, Box("Text", LayoutRects.Inset(22, 0, 22, 2), line));
    }

    private static SceneObject VolumeSlider(LayoutRect place)
    {
        // The slider and the Fill drawing share this rectangle, which is how a change of value
        // shows on the track.
        var filled = LayoutRects.Fill();
        // A distance of -15 pushes the knob, 30 wide, half its width past the end of the fill, so
        // its middle marks the value. As a child of the fill it travels with it.
        var knob = Picture("ui_handle", LayoutRects.Right(-15, 0, 30, 30));
        void Dress(ControlState state) => knob.LocalScale = new(state == ControlState.Normal ? 1 : 1.15f);

        // The track's inset of 20 leaves room at both ends for the knob, which reaches 17.25
        // pixels from its middle when enlarged. The unseen sensor takes the pointer, as the
        // drawings on it take no hits.
        return Sensor("Volume slider", place).With(new Slider(filled) { Look = Dress }).WithChildren(
            Patch("Track", LayoutRects.Inset(20, 20, 20, 20), "ui_bar", Theme.Slate).Object.WithChildren(
                Patch("Fill", filled, "ui_bar", Theme.Amber).Object.WithChildren(knob)));
    }

    private static SceneObject Controls(LayoutRect place)
    {
        SceneObject Does(string what, float width) =>
            Caption(what, LayoutRects.Size(width, 32), Theme.BodyText, align: TextAlignment.Left);
        // An empty box that widens one gap. The row's spacing of 3 still applies on both sides, so
        // Space(4) parts its neighbours by 10.
        SceneObject Space(float width) => Box("Space", LayoutRects.Size(width, 0));

        var line = Row("Line", LayoutRects.Fill(), spacing: 3, alignment: 0.5f);
        // Widths are fixed by hand: the twelve pieces take 554 pixels and their gaps 33, so 587 of
        // the plate's 660 are used. A longer text needs a wider box here.
        return Plate("Controls", place, Theme.Glass).WithChildren(line.WithChildren(
        [
            .. "WASD".Select(key => KeyCap($"{key}", LayoutRects.Size(30, 32))), Space(4), Does("Move", 88),
            Picture("ui_mouse", LayoutRects.Size(32, 34)), Space(2), Does("Aim, hold to attack", 232),
            KeyCap("E", LayoutRects.Size(30, 32)), Space(4), Does("Use", 42),
        ]));
    }
}
