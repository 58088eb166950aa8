/*
 * Plays the same additions and removals on two solver worlds, one whose shape tree is given room
 * ahead by ShapeTreeRoom and one left to grow by itself, and compares the proxy numbers. Make is
 * called after each round on the first world only, so any effect on numbering shows as a
 * difference.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Tolvane.Engine.Physics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tolvane.Tests.Engine.Physics;

public sealed class ShapeTreeRoomTests
{
    [Fact]
    public void Shapes_get_the_same_places_in_a_tree_grown_ahead_as_in_one_that_grows_when_full()
    {
        var (ahead, own) = (new World(SolverVector.Zero), new World(SolverVector.Zero));
        var room = ShapeTreeRoom.For(ahead);
        Assert.NotNull(room);

        // Through several doublings, with shapes taken away now and then, so that freed places are reused too.
        var (aheadBody, ownBody) = (ahead.CreateBody(), own.CreateBody());
        var (aheadShapes, ownShapes) = (new List<Fixture>(), new List<Fixture>());
        for (var i = 0; i < 3000; i++)
        {
            var circle = new CircleShape(0.5f, 0) { Position = new SolverVector(i % 70, i / 70) };
            aheadShapes.Add(aheadBody.CreateFixture(circle));
            ownShapes.Add(ownBody.CreateFixture(circle));
            if (i % 7 == 3)
            {
                // The same index is taken from both lists, so they stay in step and entry n means
                // the same circle in each.
                var gone = (i * 31) % aheadShapes.Count;
                aheadBody.Remove(aheadShapes[gone]);
                ownBody.Remove(ownShapes[gone]);
                aheadShapes.RemoveAt(gone);
                ownShapes.RemoveAt(gone);
            }

            room!.Make();
            Assert.Equal(ownShapes[^1].Proxies[0].ProxyId, aheadShapes[^1].Proxies[0].ProxyId);
        }

        // Compares the places of all shapes still there, after the newest was checked in each
        // round.
        Assert.Equal(ownShapes.Select(Place), aheadShapes.Select(Place));
    }

    private static int Place(Fixture fixture) => fixture.Proxies[0].ProxyId;
}
