namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether a building is requested and can be paid for.</summary>
public sealed class BotPlaceBuildingCondition : BotBehaviorCondition
{
    public bool CanCraft(BehaviourTree tree) =>
        Bot(tree).BotBuildingController is { CurrentItem.Item: not null } building
        && building.HasRequiredResources();

    protected override TaskResult OnTick(BehaviourTree tree) => SuccessIf(CanCraft(tree));
}
