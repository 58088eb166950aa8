using Tolvane.Content.Templates;
using Tolvane.Engine.Navigation;
using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Bases;
using Tolvane.Game.Gameplay.Players.Bots.Configuration;
using Tolvane.Game.Gameplay.Players.Bots.Goals;
using Tolvane.Game.Gameplay.Players.Bots.Perception;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Content.Bots;

/// <summary>What a bot has that the local player has not, and the navigation mesh that all bots share.</summary>
internal static class BotMind
{
    /// <summary>About as far as the local player sees.</summary>
    private const float SightRange = 10;

    /// <summary>The goals rely on this order: building, base, crafting, smelting.</summary>
    /// <param name="configurations">The bots' tempers and plans.</param>
    /// <param name="plan">The bots' tree, which all of them share.</param>
    /// <param name="rig">The parts of the bot's body.</param>
    public static Component[] Components(BotsConfigurationsVariable configurations, TreePlan plan, PlayerRig rig)
    {
        var bot = new BotBehavior(rig);
        return
        [
            new BotConfigurationController(configurations),
            new BehaviourTree(plan) { Agent = bot },
            bot,
            new BotBuildingController(),
            new BotBaseController(Layers.Solid),
            new BotCraftingController(),
            new BotSmeltingController(),
            new BotProximityMapObjects(),
            new BotPlayersAwarenessController(),
            new BotEnemyController(),
        ];
    }

    public static SceneObject Perception() => new SceneObject("Perception") { Layer = Layers.Range }.With(
        new CircleCollider(SightRange) { IsTrigger = true, Notices = LayerMask.Of(Layers.Resource, Layers.Player) },
        new BotTriggerBehavior());

    /// <summary>The region reaches as far as a bot follows one path; the margin allows for its wobble.</summary>
    public static SceneObject Navigation()
    {
        var area = new SceneObject("Area");
        var surface = area.Add(
            new NavigationSurface(new Vector2(40), PlayerTemplates.Radius + 0.15f, Layers.Obstacles));
        return new SceneObject("Navigation").With(new NavMeshController(area, surface)).WithChildren(area);
    }
}
