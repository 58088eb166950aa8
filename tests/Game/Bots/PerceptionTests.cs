/*
 * Checks whom a bot takes for an enemy, when it lets go of one, and which map objects it knows to
 * be near. BotPlayersAwarenessController proposes an enemy from temper, distance and hits
 * received, while BotEnemyController holds the one being fought. AttackEnemyCondition links the
 * two and gives an enemy up after a time. Two tests send a player through death and rebirth, since
 * pooled objects are used again and must not carry memories over.
 */
using Tolvane.Engine.BehaviourTrees;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;
using Tolvane.Game.Gameplay.Players.Bots.Perception;

namespace Tolvane.Tests.Game.Bots;

public sealed class PerceptionTests : BotTest
{
    [Fact]
    public void An_aggressive_bot_picks_the_closest_in_range_that_it_has_not_given_up_on()
    {
        var (far, near) = (Dummy(x: 6), Dummy(x: -3));
        // This player is never given up, so the null at the end shows that twenty units is out of
        // range.
        Dummy(y: 20);
        var awareness = Dummy(Temper(aggressivity: 1)).BotPlayersAwarenessController;

        Assert.Same(near, awareness.GetEnemy());
        awareness.AbandonPlayer(near);
        Assert.Same(far, awareness.GetEnemy());
        awareness.AbandonPlayer(far);
        Assert.Null(awareness.GetEnemy());
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, true)]
    [InlineData(0, false, false)]
    public void A_peaceful_bot_answers_a_hit_on_itself_or_its_buildings_by_its_temper(
        float response, bool onBuilding, bool fights)
    {
        var attacker = Dummy(x: 3);
        var bot = Dummy(Temper(aggressivity: 0, response));
        // Without aggressivity, a player three units away is no reason to fight. What follows is
        // therefore due to the hit.
        Assert.Null(bot.BotPlayersAwarenessController.GetEnemy());

        if (onBuilding)
        {
            Build(bot, "wall").TakeDamage(attacker.PlayerData, 1);
        }
        else
        {
            bot.PlayerData.PlayerHealth.TakeDamage(1, null, attacker.PlayerData);
        }

        Assert.Same(fights ? attacker : null, bot.BotPlayersAwarenessController.GetEnemy());
    }

    [Fact]
    public void An_enemy_is_given_up_in_time_and_hits_extend_that_only_to_the_maximum()
    {
        var configuration = Temper(aggressivity: 1);
        // The bot keeps an enemy for at most 5 s. The hit would add 100 s, so the checks at 4.9 s
        // and 5.1 s show both the extension and its limit.
        configuration.enemyAbandonTime = new Interval(0, 5);
        var (enemy, bot) = (Dummy(x: 3), Dummy(configuration));
        var condition = new AttackEnemyCondition(abandonEnemyTimeAddOnHit: 100);
        var mind = Mind(bot, condition);
        Assert.Equal(TaskResult.Success, condition.Tick(mind));
        bot.OnObjectHit(enemy.PlayerData.PlayerHealth);

        Arena.Pass(4.9);
        Assert.Equal(TaskResult.Success, condition.Tick(mind));
        // The condition also passes the enemy's position to the bot's own tree, under this name.
        var position = (SharedVariable<Vector2>)bot.BehaviourTree.GetVariable("CurrentEnemyPosition")!;
        Assert.Equal(new Vector2(3, 0), position.In(bot.BehaviourTree));

        Arena.Pass(0.2);
        Assert.Equal(TaskResult.Failure, condition.Tick(mind));
        Assert.Null(bot.BotEnemyController.Enemy);
        // Giving up must reach the awareness controller too, or it would propose the same player
        // again at once.
        Assert.Null(bot.BotPlayersAwarenessController.GetEnemy());
    }

    [Fact]
    public void A_dead_enemy_is_gone_and_comes_back_from_the_pool_as_a_stranger()
    {
        var (enemy, bot) = (Dummy(x: 3), Dummy(Temper(aggressivity: 0, response: 1)));
        bot.PlayerData.PlayerHealth.TakeDamage(1, null, enemy.PlayerData);
        bot.BotEnemyController.SetEnemy(bot.BotPlayersAwarenessController.GetEnemy());
        Assert.Same(enemy, bot.BotEnemyController.Enemy);

        // Its last arrow lands after its death.
        Scheduler.After(0.5f, () => bot.PlayerData.PlayerHealth.TakeDamage(1, null, enemy.PlayerData));
        // The enemy comes back on the same spot, well within reach, so distance cannot explain why
        // it is left alone.
        Reincarnate(enemy, new Vector2(3, 0));

        Assert.Null(bot.BotEnemyController.Enemy);
        Assert.Null(bot.BotPlayersAwarenessController.GetEnemy());
    }

    [Fact]
    public void A_new_life_begins_without_the_enemy_grudges_and_surroundings_of_the_last()
    {
        Arena.Place("tree", new Vector2(-7, 0));
        var (enemy, bot) = (Dummy(x: 8), Dummy(Temper(aggressivity: 0, response: 1)));
        bot.PlayerData.PlayerHealth.TakeDamage(1, null, enemy.PlayerData);
        bot.BotEnemyController.SetEnemy(enemy);
        Assert.Equal(1, bot.BotProximityMapObjects.NearMapObjects.Length);

        // The new place is four units from the old enemy and nineteen from the tree: a kept grudge
        // would start a fight, and a kept list would still hold the tree.
        Reincarnate(bot, new Vector2(12, 0));

        Assert.Null(bot.BotEnemyController.Enemy);
        Assert.Null(bot.BotPlayersAwarenessController.GetEnemy());
        Assert.Equal(0, bot.BotProximityMapObjects.NearMapObjects.Length);
    }

    [Fact]
    public void A_map_object_that_goes_leaves_the_others_near_in_their_order_of_arrival()
    {
        // The rocks stand 1.5 apart from x = -7 to 6.5, all near enough to the bot to be listed.
        var rocks = Enumerable.Range(0, 10).Select(i => Arena.Place("rock", new Vector2(-7 + (1.5f * i), 3))).ToList();
        var near = Dummy().BotProximityMapObjects;
        var before = Listed(near);
        Assert.Equal(rocks.Count, before.Distinct().Count());

        // A rock from the middle is removed, since filling its place with the last entry would go
        // unnoticed at the end of the list.
        rocks[4].Object.Destroy();
        Arena.Step();

        Assert.Equal(before.Where(each => each != rocks[4]), Listed(near));
    }

    /// <summary>
    /// Copies the entries into a list of its own, so that the order before a change can be compared
    /// with the order after it.
    /// </summary>
    private static List<MapObjectBehaviour> Listed(BotProximityMapObjects near) =>
        [.. near.NearMapObjects.ToArray().Select(each => each.MapObject)];
}
