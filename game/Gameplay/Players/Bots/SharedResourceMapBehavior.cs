using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Players.Bots;

/// <summary>The tree's variable for the resource object that the bot is working on.</summary>
public sealed class SharedResourceMapBehavior(string name) : SharedVariable<HittableMapObjectBehaviour>(name);
