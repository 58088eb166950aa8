using Tolvane.Framework.UI.Elements;
using Tolvane.Framework.UI.Panels;

namespace Tolvane.Content.Screens.Kit;

/// <summary>The plain pieces that screens are made of. Only plates and frames stop a pointer.</summary>
internal static class Widgets
{
    public static SceneObject Box(string name, LayoutRect place, params ReadOnlySpan<Component> components) =>
        new SceneObject(name).With(place).With(components);

    /// <summary>The outermost canvas of a scene.</summary>
    public static SceneObject RootCanvas(string name) =>
        Box(name, LayoutRects.Fill(), new Canvas(), new CanvasScaler(), new HitTester(), new UI_CanvasCameraSet());

    /// <summary>A screen that is closed until one of its states is active.</summary>
    public static SceneObject Panel(string name, UIStateBase state, params UIStateBase[] secondaryStates) =>
        Box(
            name,
            LayoutRects.Fill(),
            new Canvas { Enabled = false },
            new HitTester(),
            new UIBehaviour(state, secondaryStates));

    public static SceneObject Row(string name, LayoutRect place, float spacing, float alignment = 0) =>
        Box(name, place, new StackLayout(StackDirection.Row, spacing) { Alignment = alignment });

    public static SceneObject Column(string name, LayoutRect place, float spacing, float alignment = 0) =>
        Box(name, place, new StackLayout(StackDirection.Column, spacing) { Alignment = alignment });

    /// <summary>An unseen area that takes the pointer.</summary>
    public static SceneObject Sensor(string name, LayoutRect place) =>
        Box(name, place, new Image { Color = Color.Clear });

    public static SceneObject Frame(string name, LayoutRect place, string drawing = "ui_panel") =>
        Box(name, place, new Image(Art.Named(drawing)));

    public static SceneObject Plate(string name, LayoutRect place, Color color) =>
        Box(name, place, new Image(Art.Named("ui_plate")) { Color = color });

    /// <summary>A drawing that is stretched over its place.</summary>
    public static Image Patch(string name, LayoutRect place, string drawing, Color color) =>
        Box(name, place).Add(new Image(Art.Named(drawing)) { Color = color, TakesHits = false });

    /// <summary>A drawing that keeps its shape.</summary>
    public static SceneObject Picture(string drawing, LayoutRect place, Color? tint = null) => Box(
        drawing,
        place,
        new Image(Art.Named(drawing)) { Fit = ImageFit.Contain, Color = tint ?? Color.White, TakesHits = false });

    /// <summary>An icon that the game chooses.</summary>
    public static Image Icon(string name, LayoutRect place) =>
        Box(name, place).Add(new Image { Fit = ImageFit.Contain, TakesHits = false, Enabled = false });

    /// <summary>A text that never changes, named after itself.</summary>
    public static SceneObject Caption(
        string text, LayoutRect place, float size, Color? color = null, TextAlignment align = TextAlignment.Centre) =>
        Box(text, place, new Label(text) { Size = size, Color = color ?? Theme.Cream, Alignment = align });

    /// <summary>A text that the game writes.</summary>
    public static Label Readout(
        string name, LayoutRect place, float size, Color? color = null, TextAlignment align = TextAlignment.Centre) =>
        Box(name, place).Add(new Label { Size = size, Color = color ?? Theme.Cream, Alignment = align });

    /// <summary>A text with a dark rim, which can be read on anything.</summary>
    public static Label Rimmed(
        string name, LayoutRect place, float size, string text = "", TextAlignment align = TextAlignment.Centre) =>
        Box(name, place)
            .Add(new Label(text) { Size = size, Color = Theme.Cream, Outline = Theme.Outline, Alignment = align });

    /// <summary>A key of the keyboard.</summary>
    public static SceneObject KeyCap(string key, LayoutRect place) =>
        Patch($"Key {key}", place, "ui_key", Color.White).Object
            .WithChildren(Caption(key, LayoutRects.Inset(0, 0, 0, 3), Theme.SmallText, Theme.Outline));

    /// <summary>A groove with a fill that starts empty.</summary>
    public static SceneObject Gauge(string name, LayoutRect place, Color color, out Image fill)
    {
        fill = Patch("Fill", LayoutRects.Fill(2), "ui_bar", color);
        fill.FillAmount = 0;
        return Patch(name, place, "ui_bar", Color.Hex(0x0f171d)).Object.WithChildren(fill.Object);
    }

    public static SceneObject ScrollingColumn(string name, LayoutRect place, out SceneObject column)
    {
        const float BarWidth = 14;
        var content = LayoutRects.Band(0, 0);
        var list = new ScrollList(content);
        var thumb = LayoutRects.Fill();
        column = Box("Rows", content, new StackLayout(StackDirection.Column, 5) { FitsChildren = true });
        var bar = LayoutRects.Right(0, 0, BarWidth, 0);
        (bar.AnchorMin, bar.AnchorMax) = (new(1, 0), new(1, 1));

        return Box(name, place).WithChildren(
            Sensor("Window", LayoutRects.Inset(0, 0, BarWidth + Theme.Gap, 0)).With(list).WithChildren(column),
            Box("Scroll bar", bar, new Image(Art.Named("ui_bar")) { Color = Theme.Well }, new ScrollBar(list, thumb))
                .WithChildren(Patch("Thumb", thumb, "ui_bar", Color.Hex(0x64869a)).Object));
    }
}
