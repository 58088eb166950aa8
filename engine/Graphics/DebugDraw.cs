/*
 * Collects coloured lines in world coordinates and paints them over the world as thin quads.
 * Circle and Outline break their shapes into calls of Line, which only stores. Draw converts the
 * stored lines with the camera it is given and leaves the list intact; Clear is what empties it.
 */
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Graphics;

/// <summary>Thin lines over the world for a developer to look at. They last for the frame they were drawn in.</summary>
public static class DebugDraw
{
    private const int CircleSegments = 24;

    private static readonly PerRun<List<(Vector2 From, Vector2 To, Color Color)>> Drawn = new(() => []);

    public static void Line(Vector2 from, Vector2 to, Color color) => Drawn.Value.Add((from, to, color));

    public static void Circle(Vector2 centre, float radius, Color color)
    {
        for (var i = 0; i < CircleSegments; i++)
        {
            Line(Point(i), Point(i + 1), color);
        }

        // Each step is 360 / 24 = 15 degrees, and index 24 comes back round to the first point,
        // closing the circle.
        Vector2 Point(int index) => centre + new Vector2(radius, 0).Rotated(index * 360f / CircleSegments);
    }

    public static void Outline(Rect rect, Color color)
    {
        Vector2[] corners = [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder leads the last corner back to the first: (3 + 1) % 4 = 0.
            Line(corners[i], corners[(i + 1) % corners.Length], color);
        }
    }

    internal static void Clear() => Drawn.Value.Clear();

    internal static void Draw(IDrawSurface surface, Camera camera)
    {
        foreach (var (from, to, color) in Drawn.Value)
        {
            var start = camera.WorldToScreen(from);
            var along = camera.WorldToScreen(to) - start;
            // The width is applied after the conversion to pixels, so lines stay 2 pixels thick at
            // every zoom.
            var across = along.Normalized().Rotated(90) * 2;
            // Maps the unit square's x axis onto the line and its y axis onto the thickness, with
            // its origin at the start point.
            var placement = new Matrix3x2(along.X, along.Y, across.X, across.Y, start.X, start.Y);
            surface.DrawQuad(null, default, placement, color);
        }
    }
}
