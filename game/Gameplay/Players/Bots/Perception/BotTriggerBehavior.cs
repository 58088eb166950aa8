namespace Tolvane.Game.Gameplay.Players.Bots.Perception;

/// <summary>Passes on what enters and leaves the bot's range of perception.</summary>
public sealed class BotTriggerBehavior : Component, ITriggerListener
{
    public event Action<Collider>? OnEnter;

    public event Action<Collider>? OnExit;

    public void OnTriggerEntered(Collider other) => OnEnter.Fire(other);

    public void OnTriggerLeft(Collider other) => OnExit.Fire(other);
}
