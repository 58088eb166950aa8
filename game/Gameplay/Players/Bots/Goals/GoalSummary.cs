namespace Tolvane.Game.Gameplay.Players.Bots.Goals;

/// <summary>What a bot's tree asks of one of its goals in every frame.</summary>
/// <param name="HasItem">Whether the goal has an item to work towards.</param>
/// <param name="Missing">How many of the required items are still missing.</param>
/// <param name="Version">Counts up whenever the required items are worked out.</param>
public readonly record struct GoalSummary(bool HasItem, int Missing, int Version);
