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
        var firstAsks = Woken(first, new CanMoveUsingNavMesh());
        var secondAsks = Woken(second, new CanMoveUsingNavMesh());
        Assert.Equal(TaskResult.Failure, firstAsks.Tick());
        Arena.Until(() => firstAsks.Tick() == TaskResult.Success, seconds: 0.2);
        Assert.Equal(TaskResult.Failure, secondAsks.Tick());
        Woken(second, new UninitializeNavMesh()).Tick();
        Assert.Same(first.PlayerData, Mesh.CurrentPlayer);

        first.BotEnemyController.SetEnemy(second);
        Assert.Equal(TaskResult.Failure, firstAsks.Tick());
        secondAsks.Tick();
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
        Arena.Step(2);

        Assert.False(Mesh.Generated);
    }

    [Fact]
    public void Each_run_follows_a_new_path_and_fails_when_none_reaches_the_destination()
    {
        Arena.Place("rock", new Vector2(3, 0));
        var (bot, destination) = (Dummy(), At(6, 0));
        Mesh.InitializeForPlayer(bot.PlayerData);
        Arena.Until(() => Mesh.Generated);

        // The last corner counts as passed before the destination is reached, which uses the path up.
        var move = Woken(bot, new NavMeshMoveAction(destination, 0.0001f, pathPointReachedThreshold: 0.04f, 1));
        bot.Object.Add(new BehaviourTree(Nodes.AtMost(3, move)));
        for (var run = 0; run < 2; run++)
        {
            bot.Object.Position = Vector2.Zero;
            Arena.Pass(2.9);
            Assert.InRange(Vector2.Distance(bot.Object.Position, destination.Value), 0, 0.2f);
        }

        var found = 0;
        Scene.Find<NavigationSurface>()!.PathFound += () => found++;
        Assert.Equal(TaskResult.Failure, Woken(bot, new NavMeshMoveAction(At(3, 0), 0.01f, 0.04f, 1)).Tick());
        Assert.NotNull(Mesh.GetPath(Vector2.Zero));
        Assert.Equal(1, found);
    }
}
