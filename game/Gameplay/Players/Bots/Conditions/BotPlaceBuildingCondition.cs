namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether a building is requested and can be paid for.</summary>
public sealed class BotPlaceBuildingCondition : BotBehaviorCondition
{
    public bool CanCraft(BehaviourTree tree) => Bot(tree).BuildingGoal is { HasItem: true, Missing: 0 };

    protected override TaskResult OnTick(BehaviourTree tree) => SuccessIf(CanCraft(tree));
}
