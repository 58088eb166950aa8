/*
 * Checks how bots share the one navigation mesh and how they move along its paths. A bot asks for
 * the mesh by ticking CanMoveUsingNavMesh, which fails until the mesh is built for it, and gives
 * it back through UninitializeNavMesh. The first two tests follow the holder as it changes, and
 * the third drives NavMeshMoveAction over a finished mesh. Mesh is a single shared instance, so
 * what one bot does to it is seen by the others.
 */
using Tolvane.Engine.BehaviourTrees;
using Tolvane.Engine.Navigation;
using Tolvane.Game.Gameplay.Players.Bots.Actions;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Tests.Game.Bots;

public sealed class NavigationLeaseTests : BotTest
{
    private static NavMeshController Mesh => NavMeshController.Instance!;

    [Fact]
    public void One_bot_at_a_time_holds_the_mesh_until_it_gives_it_back_fights_a_bot_or_dies()
    {
        var (first, second) = (Dummy(), Dummy(x: 5));
        var (firstAsks, secondAsks, secondGives) =
            (new CanMoveUsingNavMesh(), new CanMoveUsingNavMesh(), new UninitializeNavMesh());
        var (firstMind, secondMind) = (Mind(first, firstAsks), Mind(second, Nodes.InOrder(secondAsks, secondGives)));
        // The first request takes the mesh but still fails, because the mesh has yet to be built
        // for this bot.
        Assert.Equal(TaskResult.Failure, firstAsks.Tick(firstMind));
        Arena.Until(() => firstAsks.Tick(firstMind) == TaskResult.Success, seconds: 0.2);
        Assert.Equal(TaskResult.Failure, secondAsks.Tick(secondMind));
        // The second bot does not hold the mesh, so giving it back must not take it from the
        // first.
        secondGives.Tick(secondMind);
        Assert.Same(first.PlayerData, Mesh.CurrentPlayer);

        // Fighting a bot makes the first lose its claim, and the second can then take the mesh
        // with its next request.
        first.BotEnemyController.SetEnemy(second);
        Assert.Equal(TaskResult.Failure, firstAsks.Tick(firstMind));
        secondAsks.Tick(secondMind);
        // By now the first is no longer the holder, so its death must leave the second's claim
        // alone.
        first.PlayerData.Kill();
        Assert.Same(second.PlayerData, Mesh.CurrentPlayer);

        second.PlayerData.Kill();
        Assert.False(Mesh.IsUsed);
    }

    [Fact]
    public void A_rebuild_for_an_earlier_holder_does_not_count_for_the_next()
    {
        var (first, second) = (Dummy(), Dummy(x: 5));
        Mesh.InitializeForPlayer(first.PlayerData);
        Arena.Step(3);

        Mesh.Uninitialize();
        Mesh.InitializeForPlayer(second.PlayerData);
        // A rebuild begun for the first bot may end in these steps. If it counted, the second
        // would walk on a mesh made for another.
        Arena.Step(2);

        Assert.False(Mesh.Generated);
    }

    [Fact]
    public void Each_run_follows_a_new_path_and_fails_when_none_reaches_the_destination()
    {
        Arena.Place("rock", new Vector2(3, 0));
        var (bot, destination) = (Dummy(), new SharedVariable<Vector2>("Destination"));
        Mesh.InitializeForPlayer(bot.PlayerData);
        Arena.Until(() => Mesh.Generated);

        // The last corner counts as passed before the destination is reached, which uses the path up.
        var move = new NavMeshMoveAction(destination, 0.0001f, pathPointReachedThreshold: 0.04f, 1);
        var tree = bot.Object.Add(new BehaviourTree(new TreePlan(Nodes.AtMost(3, move), destination)) { Agent = bot });
        destination.In(tree) = new Vector2(6, 0);
        // The bot is put back at the start for the second run, so it must get a fresh path to
        // arrive again.
        for (var run = 0; run < 2; run++)
        {
            bot.Object.Position = Vector2.Zero;
            Arena.Pass(2.9);
            Assert.InRange(Vector2.Distance(bot.Object.Position, destination.In(tree)), 0, 0.2f);
        }

        var found = 0;
        Scene.Find<NavigationSurface>()!.PathFound += () => found++;
        var intoRock = new SharedVariable<Vector2>("IntoRock");
        var stuck = new NavMeshMoveAction(intoRock, 0.01f, 0.04f, 1);
        var mind = Mind(bot, stuck, intoRock);
        // The centre of the rock cannot be reached, so the action must fail at its first tick.
        intoRock.In(mind) = new Vector2(3, 0);
        Assert.Equal(TaskResult.Failure, stuck.Tick(mind));
        Vector2[] corners = [];
        // The mesh still finds a way to an open point. The count of one belongs to this search, so
        // the failed one raised no event.
        Assert.True(Mesh.GetPath(Vector2.Zero, ref corners) > 0);
        Assert.Equal(1, found);
    }
}
