using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>An action task of a bot's tree.</summary>
public abstract class BotBehaviorAction : ActionTask
{
    protected BotBehavior _botBehavior = null!;

    protected Vector2 BotPosition => _botBehavior.Object.Position;

    public virtual void DrawDebug()
    {
    }

    protected override void OnWake() => _botBehavior = Owner.Get<BotBehavior>()!;

    protected void LookAt(Vector2 position) => _botBehavior.Rotate((position - BotPosition).Normalized());

    /// <summary>Writes the point at which to stand beside a map object; fails when that object is gone.</summary>
    protected TaskResult SetApproach(SharedVariable<Vector2> position, MapObjectBehaviour? target, float distance)
    {
        if (!target.Exists())
        {
            return TaskResult.Failure;
        }

        position.Value = BotUtility.GetDestinationOnTarget(target.ObjectCollider, BotPosition, distance);
        return TaskResult.Success;
    }
}
