/*
 * Checks the order, choice and place of drawn sprites. Look sets up the camera, Show spawns a
 * sprite one unit square, and Draw redraws the surface and returns the names in drawing order.
 */
namespace Tolvane.Tests.Engine.Graphics;

public sealed class RendererTests : TestRun
{
    private readonly RecordingSurface _surface = new();

    [Fact]
    public void Sprites_are_drawn_by_sorting_order_and_then_by_age()
    {
        Look(Vector2.Zero);
        // Twenty equal sprites make it likely that a sort which does not keep equals in order is
        // noticed.
        var equals = Enumerable.Range(0, 20).Select(i => $"equal {i}").ToList();
        Show("top").SortingOrder = 1;
        equals.ForEach(name => Show(name));
        Show("bottom").SortingOrder = -1;

        Assert.Equal(["bottom", .. equals, "top"], Draw());
    }

    [Fact]
    public void Only_what_can_be_seen_is_drawn()
    {
        Look(new Vector2(100, 0));
        Show("far");
        Show("straddling", x: 110.4f);
        Show("outside", x: 112);
        Show("large", x: 112).Object.LocalScale = new Vector2(5);
        Show("inactive", x: 100).Object.Active = false;
        Show("clear", x: 100).Color = Color.Clear;

        // The view spans x from 90 to 110. "straddling" begins at 109.9 and "large", five units
        // wide, at 109.5, while "outside" begins at 111.5.
        Assert.Equal(["straddling", "large"], Draw());
    }

    [Fact]
    public void A_sprite_lands_where_the_camera_sees_its_object()
    {
        Look(new Vector2(100, 1));
        Show("a", x: 102);

        Draw();

        // The centre is 2 units right of the camera and 1 below it, so at (1000 + 200, 500 - 100),
        // less half of 100 for the corner.
        Assert.Equal(new Rect(1150, 350, 100, 100), Assert.Single(_surface.Quads).Area);
    }

    /// <summary>Sets up a view of 20 by 10 units, at 100 pixels each.</summary>
    private static void Look(Vector2 at)
    {
        Screen.Resize(2000, 1000);
        new SceneObject("camera") { LocalPosition = at }.With(new Camera { OrthographicSize = 5 }).Spawn();
    }

    private static SpriteView Show(string name, float x = 0) => new SceneObject(name) { LocalPosition = new(x, 0) }
        .Spawn()
        .Add(new SpriteView(new Sprite(name, "", Rect.Around(Vector2.Zero, Vector2.One))));

    private string[] Draw() => [.. _surface.Redraw().Quads.Select(quad => quad.Sprite!.Name)];
}
