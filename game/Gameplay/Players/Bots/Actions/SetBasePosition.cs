/*
 * Copies the base centre into a shared variable; the first request in a life also fixes that
 * centre where the bot stands.
 */
namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Writes the centre of the bot's base.</summary>
public sealed class SetBasePosition(SharedVariable<Vector2> basePosition) : BotBehaviorAction
{
    protected override TaskResult OnTick(BehaviourTree tree)
    {
        basePosition.In(tree) = Bot(tree).BotBaseController.GetBasePosition();
        return TaskResult.Success;
    }
}
