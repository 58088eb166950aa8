/*
 * Builds the scene object that carries a player's name and health bar. Build nests patches into a
 * bar, lays a label out as the name, and puts both under one object that scales pixels to world
 * units inside a world-space canvas. The view components receive the same layout, label and bar
 * objects that go into the tree, so they work on what is drawn.
 */
using Tolvane.Content.Effects;
using Tolvane.Content.Screens.Kit;
using Tolvane.Game.Gameplay.Players.UI;

namespace Tolvane.Content.Templates;

/// <summary>The name and the health bar that float above and below a player.</summary>
internal static class Nameplate
{
    /// <summary>Its insides are laid out in pixels of a 720-pixel-high window.</summary>
    public const float UnitsPerPixel = 14f / 720;

    public const float NameSize = 15;

    private static readonly Vector2 Size = new(150, 104);

    public static SceneObject Build(Color nameColor, Color healthColor, Vector2 barSize)
    {
        // Goes both to the Fill patch and to HealthBarView, which must hold this very instance to
        // reach the drawn bar.
        var fill = new LayoutRect { SizeDelta = barSize };
        var rim = LayoutRect.At(new(0.5f, 0), default, barSize + new Vector2(4));
        var bar = Patch("Health bar", rim, Theme.Outline).WithChildren(
            new SceneObject("Groove").With(new LayoutRect { SizeDelta = barSize }, new Clipper())
                .WithChildren(Patch("Fill", fill, healthColor)));
        var label = new Label { Size = NameSize, Color = nameColor, Outline = Theme.Outline };
        var place = LayoutRect.At(new(0.5f, 1), default, new Vector2(Size.X, 24));
        var name = new SceneObject("Name")
            .With(place, label, new NameText(), new NameRoom(place, label, below: Size.Y));
        var pixels = new SceneObject("Pixels") { LocalScale = new Vector2(UnitsPerPixel) }
            .With(new LayoutRect { SizeDelta = Size }, new HealthBarView(bar, fill))
            .WithChildren(name, bar);

        var canvas = new Canvas(CanvasSpace.World);
        // About 2.9 by 2.0 world units: 150 and 104 times 14 / 720. Pixels inside it is scaled by
        // the same factor, so the two cover the same area only while both use UnitsPerPixel.
        var frame = new SceneObject("Canvas").With(new LayoutRect { SizeDelta = Size * UnitsPerPixel }, canvas);
        return new SceneObject("Nameplate") { LocalPosition = new Vector2(0, 0.24f) }
            .With(new PlayerCanvasView(canvas))
            .WithChildren(frame.WithChildren(pixels));
    }

    private static SceneObject Patch(string name, LayoutRect place, Color color) =>
        new SceneObject(name).With(place, new Image(Art.Named("ui_bar")) { Color = color });
}
