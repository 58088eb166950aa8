using Tolvane.Game.Gameplay.Players.Bots.Bases;
using Tolvane.Game.Gameplay.Players.Bots.Configuration;
using Tolvane.Game.Gameplay.Players.Bots.Goals;
using Tolvane.Game.Gameplay.Players.Bots.Perception;

namespace Tolvane.Game.Gameplay.Players.Bots;

/// <summary>The controller of a bot, through which its tree's tasks reach the bot's other components.</summary>
public sealed class BotBehavior(PlayerRig rig) : PlayerControllerBase(rig)
{
    /// <summary>Raised at the start of each life, when the bot is enabled with a configuration.</summary>
    public event Action? OnInitialized;

    public BehaviourTree BehaviourTree { get; private set; } = null!;

    public BotTriggerBehavior BotTriggerBehavior { get; private set; } = null!;

    public BotProximityMapObjects BotProximityMapObjects { get; private set; } = null!;

    public BotCraftingController BotCraftingController { get; private set; } = null!;

    public BotConfigurationController BotConfigurationController { get; private set; } = null!;

    public BotBuildingController BotBuildingController { get; private set; } = null!;

    public BotBaseController BotBaseController { get; private set; } = null!;

    public BotSmeltingController BotSmeltingController { get; private set; } = null!;

    public BotPlayersAwarenessController BotPlayersAwarenessController { get; private set; } = null!;

    public BotEnemyController BotEnemyController { get; private set; } = null!;

    /// <summary>What the crafting goal tells its tree, kept here beside the rest that the tree asks in every frame.</summary>
    public GoalSummary CraftingGoal { get; internal set; }

    /// <summary>What the building goal tells its tree.</summary>
    public GoalSummary BuildingGoal { get; internal set; }

    /// <summary>What the smelting goal tells its tree.</summary>
    public GoalSummary SmeltingGoal { get; internal set; }

    /// <summary>Counts up at every change of the map objects that the bot perceives.</summary>
    public int NearMapObjectsVersion { get; internal set; }

    /// <summary>How many players the bot perceives: its tree asks in every frame, mostly of none.</summary>
    public int PlayersInRange { get; internal set; }

    /// <summary>The bot that a tree drives.</summary>
    public static BotBehavior Of(BehaviourTree tree) =>
        tree.Agent as BotBehavior ?? throw new InvalidOperationException("The tree does not drive a bot.");

    /// <summary>The configuration of the bot's current life.</summary>
    public BotConfigurationData Configuration =>
        BotConfigurationController.CurrentConfiguration
        ?? throw new InvalidOperationException("The bot has not drawn a configuration.");

    protected override void OnWake()
    {
        base.OnWake();
        BehaviourTree = Object.Get<BehaviourTree>()!;
        BotTriggerBehavior = Object.GetInChildren<BotTriggerBehavior>()!;
        BotProximityMapObjects = Object.Get<BotProximityMapObjects>()!;
        BotCraftingController = Object.Get<BotCraftingController>()!;
        BotConfigurationController = Object.Get<BotConfigurationController>()!;
        BotBuildingController = Object.Get<BotBuildingController>()!;
        BotBaseController = Object.Get<BotBaseController>()!;
        BotSmeltingController = Object.Get<BotSmeltingController>()!;
        BotPlayersAwarenessController = Object.Get<BotPlayersAwarenessController>()!;
        BotEnemyController = Object.Get<BotEnemyController>()!;
    }

    protected override void OnEnabled()
    {
        if (BotConfigurationController.CurrentConfiguration is not null)
        {
            OnInitialized.Fire();
        }
    }
}
