/*
 * Checks where rectangles, stacks and images land on the screen and which quads reach the surface.
 * Tests build objects below Root, mostly with Place, then read their area or redraw the recording
 * surface. Coordinates count from the lower-left corner, and a layout unit is a pixel until the
 * first test resizes the screen.
 */
using Tolvane.Engine.Canvas;

namespace Tolvane.Tests.Engine.Canvases;

public sealed class LayoutTests : CanvasRun
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 640 by 720 gives 0.5 and 1, so
    /// 0.5; 5120 by 1440 gives 4 and 2, so 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(640, 720, 0.5f)]
    [InlineData(5120, 1440, 2)]
    public void A_corner_box_keeps_to_its_corner_at_the_scale_that_fits(int width, int height, float scale)
    {
        var box = new SceneObject("box").With(LayoutRect.At(Vector2.One, new(-10, -20), new(100, 50))).Spawn(Root);

        Screen.Resize(width, height);

        // 110 is the box's width plus its offset of 10, and 70 its height plus 20.
        Assert.Equal(new Rect(width - (110 * scale), height - (70 * scale), 100 * scale, 50 * scale), box.Area());
    }

    [Fact]
    public void Offsets_place_the_corners_and_scale_works_about_the_pivot()
    {
        var rect = LayoutRect.Filling();
        new SceneObject("inner").With(rect).Spawn(Place(Root, new(100, 100, 200, 100)));

        rect.OffsetMax = new(-30, -10);
        rect.OffsetMin = new(10, 10);
        // The parent spans (100, 100) to (300, 200); the offsets bring that in to (110, 110) and
        // (270, 190).
        Assert.Equal(new Rect(110, 110, 160, 80), rect.ScreenRect);

        rect.Object.LocalScale = new(0.5f);
        // The centre (190, 150) stays put while both sides halve.
        Assert.Equal(new Rect(150, 130, 80, 40), rect.ScreenRect);
    }

    [Fact]
    public void Stacks_line_up_their_active_children_only()
    {
        var column = Place(Root, new(0, 0, 100, 0), new StackLayout(StackDirection.Column, 10) { FitsChildren = true });
        var row = Place(Root, new(0, 0, 200, 30), new StackLayout(StackDirection.Row, 10) { Alignment = 0.5f });
        foreach (var stack in new[] { column, row })
        {
            Place(stack, new(0, 0, 40, 30));
            Place(stack, new(0, 0, 99, 99)).Active = false;
            Place(stack, new(0, 0, 50, 20));
        }

        // Heights of 30 and 20 plus one gap of 10; the inactive box adds neither height nor gap.
        Assert.Equal(60, column.Area().Height);
        // A column fills from the top, so the first child sits above the last.
        Assert.Equal((30, 0), (column.Children[0].Area().Y, column.Children[2].Area().Y));
        // The row needs 40 + 10 + 50 = 100 of its 200, and an alignment of 0.5 leaves 50 on either
        // side.
        Assert.Equal((50, 100), (row.Children[0].Area().X, row.Children[2].Area().X));
    }

    [Fact]
    public void World_canvases_are_drawn_first_before_the_screen_begins_overriding_ones_last_and_those_inside_a_disabled_one_never()
    {
        new SceneObject("camera").With(new Camera { OrthographicSize = 3.6f }).Spawn();
        Place(Root, new(1, 0, 1, 1), new Image(), new Canvas { OverridesSorting = true, SortingOrder = 1000 });
        Place(Root, new(2, 0, 1, 1), new Image());
        var hidden = Place(Root, default, new Canvas { Enabled = false });
        Place(hidden, new(3, 0, 1, 1), new Image(), new Canvas { OverridesSorting = true });
        new SceneObject("over head") { LocalPosition = new(2, 0) }
            .With(new LayoutRect { SizeDelta = new(2, 1) }, new Canvas(CanvasSpace.World), new Image()).Spawn();

        // Each image is known by its left edge. The world one shows 100 pixels to a unit (720 /
        // 7.2), so its centre is at 640 + 200 and its edge at 740. Image 3 is missing although its
        // own canvas is enabled.
        Assert.Equal([740, 2, 1], Surface.Redraw().Quads.Select(quad => MathF.Round(quad.Area.X)));
        Assert.Equal(1, Surface.QuadsBeforeScreen);
    }

    [Fact]
    public void A_frame_keeps_its_size_while_the_middle_takes_the_filled_width()
    {
        var framed = new Sprite("panel", "", new Rect(0, 0, 0.4f, 0.4f)) { Frame = 10 };
        Place(Root, new(0, 0, 200, 50), new Image(framed) { FillAmount = 0.5f });

        var quads = Surface.Redraw().Quads;

        // Half of 200 leaves 100: the corners keep their 10 and the middle gets 80. Quad 4 is the
        // centre, quad 8 the upper-right corner.
        Assert.Equal(new Rect(10, 10, 80, 30), quads[4].Area);
        Assert.Equal(new Rect(90, 40, 10, 10), quads[8].Area);
        Assert.Equal(new Rect(0.75f, 0.75f, 0.25f, 0.25f), quads[8].Region);
    }

    [Theory]
    [InlineData(ImageFit.Contain, 100, 1)]
    [InlineData(ImageFit.Cover, 200, 0.5f)]
    public void A_picture_that_keeps_its_shape_is_narrowed_or_cropped(ImageFit fit, float width, float shownHeight)
    {
        Place(Root, new(0, 0, 200, 100), new Image(new Sprite("square", "", new Rect(0, 0, 1, 1))) { Fit = fit });

        var quad = Assert.Single(Surface.Redraw().Quads);

        // Contain fits the square to the height of 100. Cover needs 200 by 200 to fill the width,
        // so just the middle half of the picture's height is shown.
        Assert.Equal(Rect.Around(new(100, 50), new(width, 100)), quad.Area);
        Assert.Equal(Rect.Around(new(0.5f), new(1, shownHeight)), quad.Region);
    }
}
