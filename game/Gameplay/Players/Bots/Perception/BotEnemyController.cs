using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Game.Gameplay.Players.Bots.Perception;

/// <summary>Holds the player that the bot fights, and keeps the tree told of where that player is.</summary>
public sealed class BotEnemyController : ComponentGetter<BotBehavior>, IFrameListener
{
    /// <summary>The name of the tree's variable that receives the enemy's position.</summary>
    public const string PositionVariable = "CurrentEnemyPosition";

    public const float FramesBetweenRecord = 5;
    public const int MaxHistory = 12;
    public const float HistoryLength = 1;

    private readonly CircularBuffer<PositionRecord> _positionHistory = new(MaxHistory);
    private SharedVariable<Vector2>? _currentEnemyPosition;
    private PlayerControllerBase? _enemy;

    /// <summary>The player being fought; none once that player has died.</summary>
    public PlayerControllerBase? Enemy => _enemy.IsAlive() ? _enemy : null;

    public void SetEnemy(PlayerControllerBase? enemy)
    {
        _enemy = enemy;
        _positionHistory.Clear();
    }

    public void OnFrame()
    {
        // Letting go of the dead keeps them from being the enemy again when the pool brings them back. Most bots
        // have no enemy, and are spared the store.
        if (_enemy is null)
        {
            return;
        }

        if (!_enemy.IsAlive())
        {
            _enemy = null;
            return;
        }

        var position = _enemy.Object.Position;
        if (Clock.Frame % (long)FramesBetweenRecord == 0)
        {
            _positionHistory.Add(new PositionRecord(position, Clock.Now));
        }

        var variable = _currentEnemyPosition
            ?? throw new InvalidOperationException($"The bot's tree has no variable {PositionVariable}.");
        variable.In(_component.BehaviourTree) = position;
    }

    protected override void OnWake()
    {
        base.OnWake();
        _currentEnemyPosition = (SharedVariable<Vector2>?)_component.BehaviourTree.GetVariable(PositionVariable);
    }

    protected override void OnDisabled() => SetEnemy(null);

    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private readonly record struct PositionRecord(Vector2 position, double time);
}
