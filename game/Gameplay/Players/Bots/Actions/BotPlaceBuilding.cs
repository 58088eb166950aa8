using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Tries one spot per tick for the requested building, and puts it up at the first that is free.</summary>
/// <remarks>If the camera follows the bot when the search begins, a preview shows the spots being tried.</remarks>
public sealed class BotPlaceBuilding : BotBehaviorAction
{
    private NodeState<Search> _search;

    protected override void OnPlan(TreePlan plan) => _search = plan.Reserve<Search>();

    protected override void OnStart(BehaviourTree tree)
    {
        var bot = Bot(tree);
        ref var search = ref _search.In(tree);
        search.SearchingFor = CurrentBuilding(bot);
        if (search.SearchingFor is null)
        {
            return;
        }

        bot.BotBaseController.InitializePlacer();
        if (IsSpectating(bot))
        {
            search.Preview = CreateBuilding(bot, search.SearchingFor, BotPosition(tree));
            search.Preview.UpdateView(false);
            search.Preview.ObjectCollider.Enabled = false;
        }
    }

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        var bot = Bot(tree);
        ref var search = ref _search.In(tree);

        // The search and the preview are for one building, and a workbench may have replaced its request.
        if (search.SearchingFor is null || search.SearchingFor != CurrentBuilding(bot))
        {
            DiscardPreview(bot, ref search);
            return TaskResult.Failure;
        }

        var (position, free) = bot.BotBaseController.TryGetPosition();
        var preview = search.Preview.OrNone();
        preview?.Object.Position = position;
        if (!free)
        {
            return TaskResult.Running;
        }

        search.Preview = null;
        if (preview is null)
        {
            PlaceBuilding(bot, search.SearchingFor, position);
        }
        else
        {
            preview.UpdateView(true);
            preview.ObjectCollider.Enabled = true;
            bot.BotBuildingController.RegisterBuildingPlace(preview);
        }

        return TaskResult.Success;
    }

    protected override void OnAborted(BehaviourTree tree) => DiscardPreview(Bot(tree), ref _search.In(tree));

    private static bool IsSpectating(BotBehavior bot) => PlayerViewController.Instance.CurrentPlayer == bot.PlayerData;

    private static Item? CurrentBuilding(BotBehavior bot) => bot.BotBuildingController.CurrentItem.Item;

    private static void PlaceBuilding(BotBehavior bot, Item building, Vector2 position) =>
        bot.BotBuildingController.RegisterBuildingPlace(CreateBuilding(bot, building, position));

    private static BuildingBehaviour CreateBuilding(BotBehavior bot, Item item, Vector2 position)
    {
        var building = (BuildingBehaviour)item.RequireComponent<MapObjectComponent>().CreateMapObject(position);
        building.SetBuilding(false);
        building.SetOwner(bot.PlayerData);
        return building;
    }

    private static void DiscardPreview(BotBehavior bot, ref Search search)
    {
        if (search.Preview.Exists())
        {
            bot.PlayerData.RemoveOwnedBuilding(search.Preview);
            search.Preview.Object.Destroy();
        }

        search.Preview = null;
    }

    /// <summary>The building that a bot looks for a spot for, and the preview that shows the spot tried.</summary>
    private struct Search
    {
        public Item? SearchingFor;
        public BuildingBehaviour? Preview;
    }
}
