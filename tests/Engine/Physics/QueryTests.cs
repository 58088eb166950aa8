using Tolvane.Engine.Physics;
using static Tolvane.Tests.Engine.Physics.Things;

namespace Tolvane.Tests.Engine.Physics;

public sealed class QueryTests : TestRun
{
    [Fact]
    public void Overlaps_see_a_new_or_moved_collider_at_once_and_keep_to_the_mask_and_the_buffer()
    {
        var results = new Collider[2];
        var tree = Tree(0, 0);
        Area(0, 0, radius: 5);
        Assert.Equal(1, PhysicsQueries.OverlapCircle(new Vector2(1.4f, 0), 0.5f, LayerMask.All, results));
        Assert.Same(tree, results[0]);

        // A whole turn of the grid away, so in the same cells.
        tree.Object.Position = new Vector2(1024, 0);
        Assert.False(PhysicsQueries.AnyInCircle(Vector2.Zero, 1, Solids));
        Assert.True(PhysicsQueries.AnyInCircle(Vector2.Zero, 1, LayerMask.Of(AreaLayer)));

        Tree(1024, 1);
        Tree(1024, -1);
        Assert.Equal(2, PhysicsQueries.OverlapCircle(new Vector2(1024, 0), 1, Solids, results));
        List<Collider> solids = [];
        PhysicsQueries.SolidsIn(new Rect(-5000, -0.5f, 10000, 1), LayerMask.All, solids);
        Assert.Equal(3, solids.Count);
    }

    [Fact]
    public void A_collider_that_creeps_or_jumps_within_its_cells_is_found_at_its_edge()
    {
        // Radius 0.5 from 1 to 7 stays within the first cell, so only its box in the cells can fall behind.
        var tree = Tree(1, 4, radius: 0.5f);
        var area = Area(20, 20, radius: 0.1f).Watched();
        foreach (var x in new[] { 1.1f, 1.2f, 2.5f, 2.6f, 6.9f, 1.5f })
        {
            tree.Object.Position = new Vector2(x, 4);
            Assert.True(PhysicsQueries.AnyInCircle(new Vector2(x + 0.55f, 4), 0.1f, Solids), $"at {x}");
        }

        area.Object.Position = new Vector2(1.5f, 4.55f);
        Step();
        Assert.Equal("+tree", area.Take());
    }

    [Theory]
    [InlineData(0, 0, 0, 20, "tree")]
    [InlineData(0, 0, 0, 3.9f, null)]
    [InlineData(0, 0, 0.45f, 3.6f, "tree")]
    [InlineData(0, 1.3f, 0, 20, "band")]
    [InlineData(0, 1.3f, 0.45f, 20, "tree")]
    [InlineData(0, 2.3f, 0.45f, 8.7f, "band")] // The rounded corner is met after 8.66.
    [InlineData(0, 2.3f, 0.45f, 8.6f, null)]
    [InlineData(5.5f, 0, 0, 0, "tree")]
    [InlineData(5.5f, 0, 0, -0.1f, null)]
    [InlineData(12, 0, 0.45f, 20, null)]
    public void A_cast_finds_the_first_solid_in_reach(float x, float y, float radius, float length, string? hit)
    {
        Band(10, 0, width: 2, height: 4);
        Tree(5, 0);
        Area(2, 0, radius: 2);

        var found = PhysicsQueries.CircleCast(new Vector2(x, y), radius, new Vector2(3, 0), length, LayerMask.All);

        Assert.Equal(hit, found?.Object.Name);
    }

    [Fact]
    public void A_round_search_finds_at_its_rim_what_touches_it_and_nothing_in_the_corners_beyond()
    {
        // Diagonally, where the square around the circle reaches farthest past it.
        var way = Vector2.Normalize(new Vector2(1, 1));
        Tree(way.X * 10.98f, way.Y * 10.98f, name: "inside");
        Tree(-way.X * 11.05f, way.Y * 11.05f, name: "outside");
        Band(way.X * 10.5f, -way.Y * 10.5f, width: 1, height: 1);
        var walker = Walker(-way.X * 10.4f, -way.Y * 10.4f);
        var results = new Collider[8];

        var count = PhysicsQueries.OverlapCircle(Vector2.Zero, 10, LayerMask.All, results);

        Assert.Equal(["band", "inside", "walker"], results.Take(count).Select(found => found.Object.Name).Order());

        // The band's corner comes within 9.79 of the centre, and the walker's rim within 9.95.
        var area = Area(-20, 0, radius: 9.8f).Watched();
        area.Object.Position = Vector2.Zero;
        Step();
        Assert.Equal("+band", area.Take());
        area.Object.Position = new Vector2(0.001f, 0);
        walker.Position = -way * 10.2f;
        Step();
        Assert.Equal("+walker", area.Take());
    }

    [Fact]
    public void A_box_turns_and_scales_with_its_object()
    {
        var band = Band(0, 0, width: 10, height: 2);
        band.Object.Rotation = 45;
        List<Collider> solids = [];

        PhysicsQueries.SolidsIn(new Rect(2, -3, 1, 1), Solids, solids);

        Assert.Empty(solids);
        Assert.Same(band, PhysicsQueries.RayCast(new Vector2(3, 10), -Vector2.UnitY, 6, Solids));
        Assert.True(Vector2.Distance(new Vector2(5, 0).Rotated(45), band.ClosestPoint(new Vector2(9, 9))) < 0.001f);
    }

    [Fact]
    public void A_world_that_spreads_far_is_searched_as_before_and_in_the_same_order()
    {
        var results = new Collider[8];

        // Both lie in the cell around the query, but only the second lies in no cell before it.
        var first = Tree(0.5f, 0.5f, name: "first");
        Tree(3, 3, name: "second");
        string[] Found(float x, float y) =>
            [.. results.Take(PhysicsQueries.OverlapCircle(new Vector2(x, y), 1, Solids, results)).Select(Name)];
        Assert.Equal(["first", "second"], Found(1.8f, 1.8f));

        // Farther apart than the grid's first turn, and then farther still: it grows twice.
        Tree(1200, 0, name: "far");
        Assert.Equal(["first", "second"], Found(1.8f, 1.8f));
        Tree(2, 1.5f, name: "third");
        Tree(-3000, 3000, name: "farther");

        Assert.Equal(["first", "second", "third"], Found(1.8f, 1.8f));
        Assert.Equal(["far"], Found(1200, 0));

        // Those that stay keep their order when one leaves, and one that comes back comes last.
        first.Enabled = false;
        Assert.Equal(["second", "third"], Found(1.8f, 1.8f));
        first.Enabled = true;
        Assert.Equal(["second", "third", "first"], Found(1.8f, 1.8f));

        static string Name(Collider found) => found.Object.Name;
    }
}
