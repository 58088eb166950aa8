using Tolvane.Game.Gameplay.Players.Bots.Configuration;

namespace Tolvane.Game.Gameplay.Players.Bots;

/// <summary>The controller of a bot, through which its tree's tasks reach the bot's other components.</summary>
public sealed class BotBehavior(PlayerRig rig) : PlayerControllerBase(rig)
{
    /// <summary>Raised at the start of each life, when the bot is enabled with a configuration.</summary>
    public event Action? OnInitialized;

    public BotConfigurationController BotConfigurationController { get; private set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        BotConfigurationController = Object.Get<BotConfigurationController>()!;
    }

    protected override void OnEnabled()
    {
        if (BotConfigurationController.CurrentConfiguration is not null)
        {
            OnInitialized.Fire();
        }
    }
}
