using Tolvane.Engine.BehaviourTrees;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Configuration;

namespace Tolvane.Tests.Game.Bots;

/// <summary>A bare map on which a test puts bots of its own making. The local player stands in a far corner.</summary>
public abstract class BotTest : IDisposable
{
    protected BotTest() => Arena.LocalPlayer.Object.Position = new Vector2(38);

    protected Match Arena { get; } = Match.Empty();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Arena.Dispose();
    }

    protected static BotConfigurationData Plan(params string[] items) =>
        new() { craftingItems = items, baseData = new(), enemyAbandonTime = new Interval(60, 60) };

    protected static BotConfigurationData Temper(float aggressivity, float response = 0)
    {
        var configuration = Plan();
        (configuration.aggressivity, configuration.aggressiveResponse) = (aggressivity, response);
        return configuration;
    }

    /// <summary>Gives the bot a tree that runs only when the test ticks its tasks.</summary>
    /// <param name="bot">Whom the tasks act for.</param>
    /// <param name="tasks">The tasks, under one root.</param>
    /// <param name="variables">The variables that they are bound to.</param>
    protected static BehaviourTree Mind(BotBehavior bot, Node tasks, params SharedVariable[] variables) =>
        bot.Object.Add(new BehaviourTree(new TreePlan(tasks, variables)) { Agent = bot, Enabled = false });

    /// <summary>Hands the bot the whole recipe of an item.</summary>
    protected static void Afford(BotBehavior bot, string key)
    {
        foreach (var entry in Match.Item(key).RequireComponent<CraftableItemComponent>().RequiredItems)
        {
            bot.PlayerData.Inventory().AddItem(entry);
        }
    }

    /// <summary>Adds a bot whose tree is switched off.</summary>
    protected BotBehavior Dummy(BotConfigurationData? configuration = null, float x = 0, float y = 0)
    {
        Arena.Assets.Values.Bots.Value.configurations[0].data = configuration ?? Plan();
        return ((BotData)Arena.AddDummy(new Vector2(x, y))).BotBehavior;
    }

    /// <summary>Adds a bot that plays by the shipped tree.</summary>
    protected BotBehavior Playing(BotConfigurationData configuration, float x = 0, float y = 0)
    {
        var bot = Dummy(configuration, x, y);
        bot.BehaviourTree.Enabled = true;
        return bot;
    }

    /// <summary>Has the bot pay for a building, as if it had just placed it.</summary>
    protected BuildingBehaviour Build(BotBehavior bot, string key, float x = 5)
    {
        Afford(bot, key);
        var building = (BuildingBehaviour)Arena.Place(key, new Vector2(x, 5), bot.PlayerData);
        bot.BotBuildingController.RegisterBuildingPlace(building);
        return building;
    }

    /// <summary>Kills the bot and, once the pool has it back, brings the same object into its next life.</summary>
    protected void Reincarnate(BotBehavior bot, Vector2 position)
    {
        bot.PlayerData.Kill();
        Arena.Players[^1].Object.Active = false;
        Arena.Pass(1.1);
        while (!bot.Object.Active)
        {
            Arena.AddDummy(position).Object.Active = bot.Object.Active;
        }

        Arena.Players.Where(player => player != bot.PlayerData && player.Object.Position == position)
            .ToList().ForEach(player => player.Object.Active = false);
    }
}
