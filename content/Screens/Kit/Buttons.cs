using Tolvane.Framework.UI.Buttons;
using Tolvane.Framework.UI.Elements;
using static Tolvane.Content.Screens.Kit.Widgets;

namespace Tolvane.Content.Screens.Kit;

/// <summary>Makes buttons that light up, sink in, grey out and click.</summary>
internal sealed class Buttons(AudioDataSimple click)
{
    private const float PressScale = 0.93f;

    /// <summary>The dark lower edge of a button's face, which its content stays clear of.</summary>
    private const float Lip = 5;

    /// <summary>A film over a control that shows what the pointer is doing to it.</summary>
    public static Color Sheen(ControlState state) => state switch
    {
        ControlState.Hovered => Color.White with { A = 0.16f },
        ControlState.Pressed => Color.Black with { A = 0.2f },
        _ => Color.Clear,
    };

    public static Color InkOn(ButtonColor color) => color == ButtonColor.Amber ? Theme.Outline : Theme.Cream;

    public SceneObject Push(string name, LayoutRect place, ButtonColor color, params SceneObject[] content)
    {
        var drawing = $"ui_button_{color.ToString().ToLower()}";
        var face = Patch("Face", LayoutRects.Fill(), drawing, Color.White);
        var sheen = Patch("Sheen", LayoutRects.Fill(3), "ui_plate", Color.Clear);
        var contents = Box("Content", LayoutRects.Inset(0, 0, 0, Lip)).WithChildren(content);
        var inks = Array.ConvertAll(contents.GetAllInChildren<Graphic>(), graphic => (graphic, graphic.Color));

        void Dress(ControlState state)
        {
            var disabled = state == ControlState.Disabled;
            face.Sprite = Art.Named(disabled ? "ui_button_off" : drawing);
            sheen.Color = Sheen(state);
            foreach (var (graphic, ink) in inks)
            {
                graphic.Color = disabled ? Theme.Muted with { A = 0.55f } : ink;
            }

            if (disabled)
            {
                // It may have been held just now, and a disabled button does not spring back by itself.
                face.Object.LocalScale = Vector2.One;
            }
        }

        // The face shrinks, not the button, so that a press on the very edge still ends on it.
        return Sensor(name, place)
            .With(new Button { Look = Dress }, new UI_ButtonClickSound(click))
            .With(new UISelectable_ScaleAnimation(face.Object, PressScale))
            .WithChildren(face.Object.WithChildren(sheen.Object, contents));
    }

    public SceneObject Worded(string text, LayoutRect place, ButtonColor color, float size) => Push(
        text,
        place,
        color,
        Caption(text, LayoutRects.Inset(10, 0, 10, 0), size, InkOn(color)));

    public SceneObject Signed(string name, LayoutRect place, ButtonColor color, string glyph) =>
        Push(
            name,
            place,
            color,
            Picture(glyph, LayoutRects.Size(place.SizeDelta.Y / 2, place.SizeDelta.Y / 2), Theme.Cream));

    /// <summary>A flat button, for tabs.</summary>
    public SceneObject Flat(string name, LayoutRect place)
    {
        var sheen = Patch("Sheen", LayoutRects.Fill(), "ui_plate", Color.Clear);
        return Plate(name, place, Theme.Well)
            .With(new Button { Look = state => sheen.Color = Sheen(state) }, new UI_ButtonClickSound(click))
            .WithChildren(sheen.Object);
    }

    /// <summary>A framed window with an icon, a heading and a button that closes it.</summary>
    public SceneObject Window(string heading, string icon, LayoutRect place) =>
        Frame($"{heading} window", place).WithChildren(
            Picture(icon, LayoutRects.TopLeft(18, 14, 44, 44)),
            Caption(heading, LayoutRects.TopLeft(70, 14, 150, 44), Theme.HeadingText, align: TextAlignment.Left),
            Signed($"Close {heading}", LayoutRects.TopRight(14, 14, 44, 44), ButtonColor.Red, "ui_close")
                .With(new UIButton_Close()));
}
